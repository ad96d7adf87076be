/*
 * Builds the railway with its dry port, the sea port, the depots and the building site, as four
 * steps that Build runs ahead of its street pass. Each step paves ground, then sets models, fences
 * and painted marks at fixed coordinates or at offsets from a named pose in City. Railway adds to
 * keepClear, which Streets reads later, so that order matters. Containers and some colours are
 * picked at random from the map, so adding or moving a pick can change what later steps get.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// The railway, the port, the depots and the building site.
internal sealed partial class CityBuilder
{
    private void Railway()
    {
        // Lowered by RailTop so that the tops of the rails, not their feet, lie on the
        // City.Railway line.
        map.LayTrack(City.Railway.Shifted(0, -RailTrack.RailTop));
        PaveYard(-200, 211.2f, -80, 268, Surfaces.Paving, Palette.Pavement);
        StationFront(City.Station);
        keepClear.Add(City.Yard(-140, 209).Position);
        foreach (var side in (int[])[-1, 1])
        {
            map.ParkingRow(City.Station.Moved(right: side * 44, forward: 12), bays: 7);
        }

        PaveYard(110, 211.2f, 330, 278, Surfaces.Paving, Hardstanding);
        // The gateway left between the yard's fences, x 198 to 242: three points, 14 apart round
        // its middle at 220, hold the way in open once Streets reads the list.
        keepClear.AddRange(City.Yard(206, 209).Position, City.Yard(220, 209).Position, City.Yard(234, 209).Position);
        Stacks(City.Yard(140, 240), rows: 12);
        Stacks(City.Yard(140, 264), rows: 3);
        Stacks(City.Yard(300, 232), rows: 12);
        Stacks(City.Yard(300, 258), rows: 3);
        // Stands on the same spot as the three-row stack above, so move the two together; the
        // crane at x 300 is paired with its stack likewise.
        map.Place(Industry.QuayCrane(Palette.Amber), City.Yard(140, 264), scale: 0.7f);
        map.Place(StreetFurniture.Signboard("DRY PORT", Palette.Navy), City.Yard(180, 216));
        map.Place(Industry.QuayCrane(Palette.Amber), City.Yard(300, 258), scale: 0.7f);
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(112, 276.5f), new(328, 276.5f)), 0.6f, Palette.Yellow);
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(StreetFurniture.Floodlight, City.DryPort.Moved(right: side * 50, forward: 22));
            map.Place(Industry.Goods, City.DryPort.Moved(right: side * 50, forward: 17));
            map.Place(Parked.Vehicle(VehicleModels.TruckContainer(map.Pick(Palette.Brights))),
                City.DryPort.Moved(right: side * 52, forward: -18));
            // The bays share edges: middles at 27, 32, 37 and 42 with a width of 5 cover 24.5 to
            // 44.5 on each side, short of the truck at 52.
            for (var i = 0; i < 4; i++)
            {
                map.MarkBay(
                    City.DryPort.Moved(right: side * (27 + i * 5), forward: -20), width: 5, length: 18, Palette.Yellow);
            }
        }

        DryPortYard();
    }

    private void Port()
    {
        const float QuayZ = -330;
        PaveYard(68, QuayZ, 392, -212.4f, Surfaces.Paving, Hardstanding);
        // The quay wall. It starts at -6, under the bed that Height flattens to -5, so no gap
        // shows beneath it, and it overlaps the paving by 0.5.
        map.Scenery.At(City.Quay.Position).Block(
            new Vector3(66, -6, QuayZ - 14), new Vector3(394, 0.5f, QuayZ + 0.5f), Palette.Steel);
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(70, QuayZ + 2), new(390, QuayZ + 2)), 0.6f, Palette.Yellow);
        // The three runs leave gaps at x 140 to 180 and 260 to 300. Their middles are 120 apart,
        // the same step as between the two gate poses opened below, so a gap and its pose must
        // move together. The quay side stays unfenced.
        map.Fence(Fences.Security, Line(0, new(69, QuayZ), new(69, -215), new(140, -215)));
        map.Fence(Fences.Security, Line(0, new(180, -215), new(260, -215)));
        map.Fence(Fences.Security, Line(0, new(300, -215), new(391, -215), new(391, QuayZ)));
        map.Place(StreetFurniture.Signboard("CITY PORT", Palette.Blue, width: 11, height: 5), City.Yard(187, -217));
        OpenTo(City.PortGate);
        OpenTo(City.PortGate.Moved(right: -120));

        foreach (var x in (float[])[120, 190, 250, 320])
        {
            Stacks(City.Yard(x, -241), rows: 14);
            map.Place(StreetFurniture.Floodlight, City.Yard(x, -231));
            // 10 in from the quay's edge is midway between the crane rails painted at 3 and 17, so
            // change them together. The test on x makes the colours alternate.
            map.Place(
                Industry.QuayCrane(x is 120 or 250 ? Palette.Red : Palette.Blue), City.Yard(x, QuayZ + 10, yaw: 180));
        }

        Stacks(City.Yard(125, -281), rows: 11);
        Stacks(City.Yard(190, -281), rows: 14);
        Stacks(City.Yard(320, -281), rows: 14);
        // The row above skips x 250, and these shorter stacks stand 11.5 to either side of PortBay
        // instead of on it.
        Stacks(City.PortBay.Moved(right: -11.5f), rows: 6);
        Stacks(City.PortBay.Moved(right: 11.5f), rows: 6);
        foreach (var z in (float[])[-262, -300])
        {
            map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(100, z), new(350, z)), 0.25f, Palette.Yellow);
        }

        // The cranes run on rails along the quay; boxes wait between their legs for the ship.
        foreach (var z in (float[])[QuayZ + 3, QuayZ + 17])
        {
            map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(72, z), new(388, z)), 0.3f, Palette.Charcoal);
        }

        // Each x is midway between two cranes, such as 155 between 120 and 190, but for the last,
        // which is 35 past the final crane.
        foreach (var (i, x) in new float[] { 155, 220, 285, 355 }.Index())
        {
            map.Place(map.Pick(Industry.Containers), City.Yard(x, QuayZ + 10, yaw: 90));
            map.Place(Yardware.Cone, City.Yard(x + 8, QuayZ + 10 + (i % 2 * 2 - 1) * 2));
        }

        var bollard = new Model(post => post.Trim.Lathe(
            [new(0.3f, 0), new(0.25f, 0.5f), new(0.45f, 0.7f), new(0, 0.85f)], Palette.Yellow, sides: 6));
        // Height 0.5 is the top of the steel wall, and the line runs 0.5 outside the paving, over
        // that wall.
        map.Repeat(bollard, Line(0.5f, new(70, QuayZ - 0.5f), new(390, QuayZ - 0.5f)), length: 8);
        map.Place(buildings.Warehouse(40, 18, "CUSTOMS"), City.Yard(90, -250, yaw: 90));
        map.Place(Industry.Tank(Palette.Red), City.Yard(372, -238));
        map.Place(Industry.Tank(Palette.Teal), City.Yard(372, -262));
        map.Place(Industry.Tank(Palette.Amber), City.Yard(372, -286));
        // Added with a full pose because it floats: its height is the water's, not the ground's.
        map.Scenery.Add(Industry.Ship, new Pose(new Vector3(205, WaterLevel, QuayZ - 25), 90));
    }

    private void Depots()
    {
        (int, Pose, string)[] depots = [(3, City.WarehouseYard, "BOXWELL & SONS"), (0, City.LorryPark, "LONG HAUL")];
        // The paving follows the row and the rest follows the pose; nothing here ties the two, so
        // each entry must pair a yard with its own block.
        foreach (var (row, yard, name) in depots)
        {
            map.PaveBlock(plan.WestOf(5, row), Surfaces.Paving, Hardstanding);
            Depot(yard, name);
        }
    }

    private void BuildingSite()
    {
        var site = plan.MiddleOf(4, 3);
        map.PaveBlock(plan.WestOf(4, 3), Surfaces.Rock, Palette.Sand);
        // Raised by a paint thickness so that the strip does not lie in the same plane as the
        // site's paving and flicker against it.
        var road = City.UnmadeRoad.Shifted(0, Scenery.PaintThickness);
        map.Scenery.Strip(
            Surfaces.Rock with { IsDecal = true }, Palette.Rock.Lighter(0.15f), road.Rail(-5), road.Rail(5));
        foreach (var beside in road.Spread(12).Select(road.PoseAt))
        {
            map.Place(Props.Barrier, beside.Moved(right: -13, yaw: 90));
            map.Place(Props.Barrier, beside.Moved(right: 13, yaw: 90));
        }

        map.Place(Parked.Vehicle(VehicleModels.Bulldozer()), site.Moved(right: 22, forward: -10, yaw: 110));
        OpenTo(City.UnmadeRoad.Start);
        OpenTo(City.UnmadeRoad.End);
        map.Place(Industry.Frame, site.Moved(right: -29, forward: 16, yaw: 90));
        map.Place(Industry.Frame, site.Moved(right: 29, forward: 20));
        map.Place(Industry.TowerCrane, site.Moved(right: -30, forward: -12, yaw: 25));
        map.Place(StreetFurniture.Signboard("NEW HOMES SOON", Palette.Orange), site.Moved(right: 22, forward: -34));
        foreach (var (i, color) in new[] { Palette.Sand, Palette.Rock, Palette.Dirt }.Index())
        {
            map.Place(Industry.Heap(color), site.Moved(right: 38 - i % 2 * 7, forward: i * 9 - 24));
            map.Place(Industry.Goods, site.Moved(right: -18 - i * 4, forward: -28));
        }

        foreach (var side in (int[])[-1, 1])
        {
            // Written for one side and mirrored by the sign. Each run starts and ends 15 from the
            // middle and goes round by 45, so a way 30 wide stays open through the site, with
            // nothing fenced across it.
            Vector2[] corners = [new(15, -37), new(45, -37), new(45, 37), new(15, 37)];
            map.Fence(Fences.Hoarding, new Polyline(
                corners.Select(corner => site.Moved(side * corner.X, 0, corner.Y).Position)));
        }
    }
}
