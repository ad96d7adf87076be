using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// What stands about the harbour's quay and the airport's apron.
internal sealed partial class IslandBuilder
{
    /// <summary>The quay's edge, between the railing and the yard, paved like the yard and lit.</summary>
    private void QuaySide(float width)
    {
        var (west, east, south, north) = (133f, 357f, QuayZ + 0.5f, QuayZ + width);
        map.Scenery.Floor(Surfaces.Paving, Hardstanding, [.. new Vector2[] { new(west, south), new(west, north),
            new(east, north), new(east, south) }.Select(corner => Yard(corner.X, corner.Y).Position)]);
        for (var x = 195f; x < 355; x += 32)
        {
            map.Place(StreetFurniture.Lamp, Yard(x, QuayZ + 2.5f, yaw: 180));
        }

        // The fish market's catch and gear, clear of the walk out to the jetty.
        map.Place(Yardware.CrateRow, Yard(206, QuayZ + 8, yaw: 90));
        map.Place(Yardware.CrateRow, Yard(217, QuayZ + 8, yaw: 90));
        foreach (var (i, x) in new float[] { 189, 191.5f, 194, 226, 228.5f }.Index())
        {
            map.Place(i % 2 == 0 ? Yardware.Pallets : Yardware.Sacks(Palette.Teal), Yard(x, QuayZ + 4, yaw: i * 11));
        }

        foreach (var (i, z) in new[] { 5.5f, 9 }.Index())
        {
            map.Place(Yardware.Trailer(Industry.Containers[i]), Yard(240, QuayZ + z, yaw: 90));
        }

        // Either side of the jetty: benches that look out to sea, lifebuoys on the railing, and a lamp.
        foreach (var x in (float[])[141, 155, 183])
        {
            map.Place(StreetFurniture.Bench, Yard(x, QuayZ + 2.2f, yaw: 180));
        }

        foreach (var x in (float[])[148, 163, 177])
        {
            map.Place(Resort.LifebuoyStand, Yard(x, QuayZ + 1));
        }

        map.Place(StreetFurniture.Lamp, Yard(150, QuayZ + 2.5f, yaw: 180));
    }

    /// <summary>What serves the aeroplanes: steps, luggage, fuel and light, out of the way of the taxiing.</summary>
    private void Apron()
    {
        map.Place(Yardware.Steps, Yard(441, -101, yaw: 180));
        map.Place(Yardware.BaggageTrain, Yard(405, -92));
        map.Place(Yardware.BaggageTrain, Yard(409, -148, yaw: 180));
        map.Place(Yardware.Bowser, Yard(410, -212));
        map.Place(Yardware.BaggageTrain, Yard(486, -176));
        foreach (var z in (float[])[-60, -165, -270])
        {
            map.Place(StreetFurniture.Floodlight, Yard(441, z + (z < -200 ? 6 : 0)));
        }

        // The apron's edge, and a safety line in front of the terminal.
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(447, -268), new(447, -12)), 0.3f, Palette.White);
        map.Scenery.Mark(Line(RoadStyle.KerbHeight, new(398, -178), new(398, -62)), 0.3f, Palette.Red);
        for (var z = -172f; z < -66; z += 12)
        {
            map.Place(Yardware.Bollard, Yard(394, z));
        }
    }

    /// <summary>Lights round the helipad, and its fuel and floodlight, off to the side away from the way in.</summary>
    private void PadSide(Pose pad)
    {
        const float Half = 14;
        for (var along = -Half; along < Half; along += 7)
        {
            foreach (var (right, forward) in new[] { (along, -Half), (Half, along), (-along, Half), (-Half, -along) })
            {
                map.Place(Yardware.EdgeLight, pad.Moved(right, 0, forward));
            }
        }

        map.Place(Yardware.Bowser, pad.Moved(right: -19, forward: -18, yaw: 90));
        map.Place(StreetFurniture.Floodlight, pad.Moved(right: -23, forward: -24));
    }

    /// <summary>The paddock's west edge: tyres by the fence. The east is the show car's drift loop.</summary>
    private void PaddockEdge()
    {
        foreach (var z in (float[])[264, 274, 284, 294])
        {
            map.Place(Motorsport.TyreStacks, Yard(34, z, yaw: 90));
        }

        // Arrows along the way from the bays to the gate.
        for (var x = 44f; x < 100; x += 12)
        {
            var tip = Yard(x, 267, yaw: 90).Moved(up: Scenery.PaintThickness);
            map.Scenery.Mark(new Polyline([tip.Moved(-1.6f, 0, -1.6f).Position, tip.Position,
                tip.Moved(1.6f, 0, -1.6f).Position]), 0.45f, Palette.White);
        }
    }
}
