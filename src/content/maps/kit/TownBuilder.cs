/*
 * Gives builders of town maps their common parts, all written into the one map they are made for.
 * Poses for bays face away from the road, so forward leads to the building and a negative forward
 * back to the street. Row and BetweenRows hand stretches of a lane to the map to fill, and the
 * forecourt, runway and stop methods add paving, paint and models round a pose. OpenTo and
 * BusStops also collect points in keepClear. OpenTo looks up the nearest lane, so the roads must
 * be in the map before it is called.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

/// <summary>What the builders of level, built-up maps share: rows of buildings, forecourts, yards and stops.</summary>
internal abstract partial class TownBuilder(Map map)
{
    protected const float ShopWidth = 12.5f;
    protected const float FlatsWidth = 18;
    protected const float PlotWidth = 22;

    /// <summary>Metres by which a row of buildings runs on past its street's ends, into the corners.</summary>
    protected const float IntoCorner = 2;

    protected static readonly Color Tarmac = Color.Hex(0x98A2B8);
    protected static readonly Color Hardstanding = Color.Hex(0xBCC3D2);

    protected readonly Map map = map;
    protected readonly Buildings buildings = new(map);

    /// <summary>Points on the pavements that vehicles cross or stop at.</summary>
    protected readonly List<Vector3> keepClear = [];

    /// <summary>A pose on any yard; they are all at the height of the pavements.</summary>
    public static Pose Yard(float x, float z, float yaw = 0) => new(new Vector3(x, RoadStyle.KerbHeight, z), yaw);

    /// <summary>A spot on the forecourt beside the middle of a lane, facing away from the road.</summary>
    public static Pose Bay(Lane lane, float setback = 15) => lane.Frontage(lane.Length / 2, setback).Moved(yaw: 180);

    /// <summary>
    /// The arc goes 15 degrees past a full turn, so that its end overlaps its start and a painted
    /// ring closes without a notch.
    /// </summary>
    protected static Polyline Ring(Vector3 center, float radius) =>
        new(Outline.Arc(Vector2.Zero, radius, 0, 375, 25).Select(point => center + new Vector3(point.X, 0, point.Y)));

    /// <summary>
    /// The Y of a corner is a distance on the ground and becomes Z, while the height is the same
    /// for the whole line.
    /// </summary>
    protected static Polyline Line(float height, params Vector2[] corners) =>
        new(corners.Select(corner => new Vector3(corner.X, height, corner.Y)));

    protected void Row(Lane lane, float width, Func<float, Model> building) =>
        map.Line(lane, -IntoCorner, lane.Length + IntoCorner, width, building);

    /// <summary>Fills the side of a block between the backs of the rows on its two neighbouring sides.</summary>
    protected void BetweenRows(Lane lane, float width, Func<float, Model> building, float rowDepth = Buildings.ShopDepth) =>
        map.Line(lane, rowDepth - 3.5f, lane.Length - rowDepth + 3.5f, width, building);

    /// <summary>
    /// Paves the whole block beside the lane before furnishing it. Use the overload without a lane
    /// where the ground is paved already.
    /// </summary>
    protected void Forecourt(Lane lane, Pose bay, Model building, VehicleModel vehicle, Color color)
    {
        map.PaveBlock(lane, Surfaces.Asphalt, Tarmac);
        Forecourt(bay, building, vehicle, color);
    }

    protected void Forecourt(Pose bay, Model building, VehicleModel vehicle, Color color)
    {
        map.Place(building, bay.Moved(forward: 17, yaw: 180));
        OpenTo(bay);
        foreach (var side in (int[])[-1, 1])
        {
            map.ParkingRow(bay.Moved(right: side * 31, forward: 2, yaw: side * 90), bays: 5);
            map.Place(StreetFurniture.Flowerbed(17, color.Lighter(0.3f)), bay.Moved(right: side * 27, forward: -11));
            map.Place(StreetFurniture.Flag(color), bay.Moved(right: side * 15, forward: 15.5f));
            map.MarkBay(bay.Moved(right: side * 20, forward: 11), width: 4.5f, length: 10, Palette.Yellow);
        }

        // The vehicle stands in the left one of the two bays marked above, 20 m from the middle.
        map.Place(Parked.Vehicle(vehicle), bay.Moved(right: -20, forward: 11, yaw: 180));
        // This strip covers 13 to 17 m forward, right up to where the building is placed.
        map.Scenery.Mark(bay.Moved(forward: 15), 60, 4, Palette.Pavement);
        map.Scenery.Mark(Ring(bay.Position, radius: 8), 0.5f, color.Lighter(0.25f));
        for (var right = -13.5f; right < 14; right += 1.5f)
        {
            map.Scenery.Mark(bay.Moved(right, forward: 11, yaw: 35), 0.4f, 3, Palette.Yellow);
        }
    }

    /// <summary>Keeps the pavement clear between a bay and the road behind it.</summary>
    protected void OpenTo(Pose bay, bool hasDrive = true)
    {
        // The drive is the point on the pavement nearest to the bay, with its forward along the
        // lane. Three points 8 m apart cover the opening, and the painted drive is 18 m long, so
        // it reaches 1 m past the outer ones.
        var lane = map.Roads.NearestLane(bay.Position);
        var drive = lane.OnPavement(lane.Centre.DistanceNearest(bay.Position));
        keepClear.AddRange(drive.Moved(forward: -8).Position, drive.Position, drive.Moved(forward: 8).Position);
        if (hasDrive)
        {
            map.Scenery.Mark(drive.Moved(right: -0.28f), 3.6f, 18, Tarmac.Darker(0.07f));
        }
    }

    /// <summary>
    /// Turns four edges into a middle and a size, so east must be greater than west and north
    /// greater than south. From -40 west to 60 east gives a middle of 10 and a width of 100.
    /// </summary>
    protected void PaveYard(float west, float south, float east, float north, Material surface, Color color) =>
        map.Pave(
            Yard((west + east) / 2, (south + north) / 2), new Vector2(east - west, north - south), surface, color);

    /// <summary>Containers side by side, piled one to three high.</summary>
    protected void Stacks(Pose middle, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // The height is drawn once for each row, as a top level of 0 to 2, and the loop counts
            // down to the ground.
            for (var level = map.Random.Next(3); level >= 0; level--)
            {
                // Taking off half of the last row's number centres the stacks on the pose: three
                // rows stand at -2.9, 0 and 2.9 m.
                map.Place(map.Pick(Industry.Containers), middle.Moved(
                    (row - (rows - 1) / 2f) * 2.9f, level * Industry.ContainerSize.Y));
            }
        }
    }

    protected void ShowHouse(Pose front)
    {
        // The walls are set back by half their depth, so that the front wall and its door lie on
        // the model's origin and the pose given is that of the doorstep.
        var size = new Vector2(13, 10);
        var house = new Model();
        var eaves = house.Walls(new Vector3(0, 0, -size.Y / 2), size, 2, Facades.Shuttered, Palette.Butter);
        house.PitchedRoof(eaves, size, 4, Palette.Brick, Palette.Butter);
        house.Door(Vector3.Zero, Palette.Blue);
        map.Pave(front.Moved(forward: -3), new Vector2(22, 20), Surfaces.Paving, Palette.Pavement);
        map.Place(house, front);
    }

    protected void BusStops(params Pose[] stops)
    {
        foreach (var stop in stops)
        {
            // The stop itself is on the road, so its shelter is moved aside and raised by the
            // kerb's height onto the pavement.
            var shelter = stop.Moved(right: 4.3f, up: RoadStyle.KerbHeight, yaw: -90);
            map.Place(StreetFurniture.BusStop, shelter);
            map.MarkBay(stop, width: 1.9f, length: 16, Palette.Yellow);
            keepClear.Add(shelter.Position);
        }
    }

    protected void MarkRunway(Pose middle, Vector2 size)
    {
        var (edge, end) = (size.X / 2, size.Y / 2);
        var light = new Model(
            lamp => lamp.Trim.Cone(Vector3.Zero, Vector3.Up * 0.5f, 0.3f, 0.15f, Finish.Lamp(Palette.Sky), sides: 4));
        // Dashes of 13 m with 12 m between them keep 50 m from each end, clear of the stripes
        // there. A 200 m runway gets five, from -50 to 50, and one shorter than 100 m gets none.
        for (var along = 50 - end; along <= end - 50; along += 25)
        {
            map.Scenery.Mark(middle.Moved(forward: along), 1, 13, Palette.White);
            map.Scenery.Add(light, middle.Moved(right: edge - 0.4f, forward: along));
        }

        foreach (var side in (int[])[-1, 1])
        {
            map.Scenery.Mark(middle.Moved(right: side * (edge - 1.5f)), 0.6f, size.Y - 4, Palette.White);
            // Eight stripes, none on the centre line, reach 13.9 m out on either side, so the
            // runway must be wider than 28 m to hold them. They start 4 m in from the end and stop
            // at 24 m.
            for (var stripe = -3.5f; stripe < 4; stripe++)
            {
                map.Scenery.Mark(middle.Moved(right: stripe * 3.7f, forward: side * (end - 14)), 1.9f, 20, Palette.White);
            }
        }
    }
}
