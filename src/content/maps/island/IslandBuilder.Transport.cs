/*
 * Builds the railway, with its station and level crossings, and the airport with its helipad.
 * Railway lays the track from Island's loop, then the station, then the crossings on the meadow
 * lane. Airport paves three yards side by side, stands the buildings, marks the aircraft stands
 * and the runway, and calls Helipad last. The yards are fixed coordinates that fit poses in
 * Island, so moving a pose there means checking them here.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// The railway, the airport and the helipad.
internal sealed partial class IslandBuilder
{
    private void Railway()
    {
        // Island gives the loop at the height of the rails' tops, so it is lowered by that much to
        // bring the track to ground level.
        map.LayTrack(Island.Railway.Shifted(0, -RailTrack.RailTop));
        PaveYard(-66, -88.8f, 66, -21.5f, Surfaces.Paving, Palette.Pavement);
        StationFront(Island.Station);
        keepClear.Add(Yard(0, -91).Position);
        MarkBays(Island.StationBays);
        map.ParkingRow(Island.Station.Moved(right: 44, forward: 4), bays: 7);
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(Motorsport.Ramp(new Vector3(12, 0.8f, 8), Palette.Concrete), Yard(side * 63, -27, side * -90));
        }

        var lane = plan.MeadowLane.Forward;
        // These repeat the south and north straights of Island.Railway. The nearest point on the
        // lane falls on the rails only while the lane runs due north there.
        foreach (var z in (float[])[-17.5f, 190])
        {
            var crossing = lane.Beside(lane.Centre.DistanceNearest(new Vector3(0, 0, z)), right: 0);
            foreach (var approach in new[] { crossing, crossing.Moved(yaw: 180) })
            {
                // Spans 0.2 to 5.2 m right of the centre, so the stop line covers just the
                // approaching side, 7 m before the track.
                map.Scenery.Mark(approach.Moved(right: 2.7f, forward: -7), 5, 0.5f, Palette.White);
                map.Place(Countryside.CrossingSign, approach.Moved(right: 7.5f, forward: -6, yaw: 180));
            }
        }
    }

    private void Airport()
    {
        var dropOff = Island.AirportDropOff;
        PaveYard(347, -180, 385, -50, Surfaces.Asphalt, Tarmac);
        PaveYard(385, -270, 445, -10, Surfaces.Paving, Hardstanding);
        // Ends at x 500, exactly the west edge of a runway 40 m wide centred on x 520.
        PaveYard(445, -270, 500, -10, Surfaces.Asphalt, Tarmac);
        map.Place(Landmarks.AirTerminal, dropOff.Moved(forward: 21, yaw: 180));
        MarkBays(Island.AirportBays);
        map.ParkingRow(dropOff.Moved(right: 44, forward: 12), bays: 7);
        map.Place(Landmarks.ControlTower, Yard(402, -186, yaw: 90));
        map.Place(Landmarks.Hangar, Yard(420, -244, yaw: 90));
        map.Place(Landmarks.Hangar, Yard(420, -36, yaw: 90));
        map.Place(Parked.Vehicle(VehicleModels.Plane(Palette.Teal)), Yard(446, -94, yaw: -90));
        map.Place(Industry.Tank(Palette.Orange, radius: 5, height: 7), Yard(396, -210));
        map.Stand(Countryside.Windsock, 480, -300);
        Apron();
        foreach (var stand in Island.AircraftStands)
        {
            // Runs from 8 m behind the stand, where it touches the ring, to 36 m ahead, at the
            // runway's edge.
            map.Scenery.Mark(stand.Moved(forward: 14), 0.5f, 44, Palette.Yellow);
            map.Scenery.Mark(Ring(stand.Position, radius: 8), 0.4f, Palette.Yellow);
        }

        var runway = Island.Runway.Moved(forward: Island.RunwayLength / 2);
        var size = new Vector2(Island.RunwayWidth, Island.RunwayLength);
        map.Pave(runway, size, Surfaces.Asphalt, RoadStyle.Town.Color);
        MarkRunway(runway, size);
        Helipad();
    }

    private void Helipad()
    {
        var pad = Island.Helipad;
        PaveYard(351.2f, -356, 410, -304, Surfaces.Paving, Hardstanding);
        OpenTo(Island.HelipadArrival);
        map.Scenery.Mark(pad, 26, 26, Palette.Teal.Darker(0.15f));
        var paint = pad.Moved(up: Scenery.PaintThickness);
        map.Scenery.Mark(Ring(paint.Position, radius: 10), 1, Palette.Yellow);
        map.Scenery.Mark(paint, 5, 1.4f, Palette.White);
        foreach (var side in (int[])[-1, 1])
        {
            // The uprights begin 2.3 m out and the bar reaches 2.5, so they overlap and the H has
            // no gaps.
            map.Scenery.Mark(paint.Moved(right: side * 3), 1.4f, 10, Palette.White);
            map.Place(StreetFurniture.Flag(Palette.Teal), pad.Moved(right: side * 22, forward: 28));
        }

        map.Place(Countryside.Windsock, pad.Moved(right: 22, forward: -22));
        map.Place(Landmarks.HeliportOffice, Yard(378, -350));
        PadSide(pad);
    }
}
