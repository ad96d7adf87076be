using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Maps;

// The apron's stands, the taxiway's edge lights, and the planes and tugs that stand about.
internal sealed partial class CityBuilder
{
    /// <summary>Where the parallel taxiway runs, west to east, at the foot of the hardstanding.</summary>
    private const float TaxiwayZ = -345;

    /// <summary>Metres from the taxiway's line to its edge lights.</summary>
    private const float EdgeLights = 12.5f;

    private void Stands()
    {
        // The stands beside the one that the taxiway's own line leads to, each with the colour of a plane that it
        // brings (none where the airport already has one).
        (Pose Stand, Color? Plane)[] stands =
        [
            (City.Gate.Moved(right: -72), null),
            (City.Yard(-168, -306, yaw: 180), Palette.Green), (City.Yard(-125, -306, yaw: 180), Palette.Orange),
        ];
        foreach (var (stand, plane) in stands)
        {
            var leadIn = new Polyline([stand.Position with { Z = TaxiwayZ + 0.5f }, stand.Position]);
            map.Scenery.Mark(leadIn, 0.5f, Palette.Yellow);
            map.Scenery.Mark(stand.Moved(forward: 7), 6, 0.5f, Palette.White);
            if (plane is { } paint)
            {
                map.Place(Parked.Vehicle(VehicleModels.Plane(paint)), stand);
            }
        }

        ServiceKit();
        map.Place(Yardware.BaggageTrain, City.Gate.Moved(right: -14, forward: 4, yaw: 180));
        map.Place(Yardware.BaggageTrain, City.Gate.Moved(right: -58, forward: 10, yaw: 90));
        var edges = City.Taxiway.Slice(330, City.Taxiway.Length);
        foreach (var side in (float[])[-EdgeLights, EdgeLights])
        {
            var line = edges.Shifted(side);
            foreach (var distance in line.Spread(18))
            {
                if (line.PointAt(distance).Z < TaxiwayZ + EdgeLights - 1)
                {
                    map.Place(Yardware.EdgeLight, line.PoseAt(distance));
                }
            }
        }
    }

    // Each gate's stand is boxed in red, inside which only the plane's own kit may wait; the rest waits in white
    // boxes beside it. The taxiway's line and a wing's width either side of it, to the stop bar, stay clear.
    private void ServiceKit()
    {
        var (gate1, gate2) = (City.Gate.Position.X, City.Gate.Position.X - 72);
        foreach (var x in (float[])[gate1, gate2])
        {
            map.Scenery.Mark(Line(RoadStyle.KerbHeight,
                new(x - 17, -281), new(x - 17, -316), new(x + 17, -316), new(x + 17, -281)), 0.3f, Palette.Red);
            for (var z = -313f; z < -282; z += 5)
            {
                map.Scenery.Mark(City.Yard(x - 10, z), 0.2f, 2.5f, Palette.White);
                map.Scenery.Mark(City.Yard(x + 10, z), 0.2f, 2.5f, Palette.White);
            }

            // Hatched beneath the boarding bridge, where nothing may be left.
            var bridge = x == gate1 ? x : x + 12;
            for (var hatch = -6f; hatch <= 6; hatch += 2)
            {
                map.Scenery.Mark(City.Yard(bridge + hatch, -273, yaw: 45), 0.4f, 7, Palette.Yellow);
            }
        }

        KitBox(City.Yard(gate1 + 20, -296), 24, (Yardware.BeltLoader, 6), (Yardware.PowerCart, -2.5f), (Yardware.Tug, -8));
        KitBox(City.Yard(gate1 - 22, -302), 20, (Yardware.Dollies, 4), (Yardware.Tug, -5.5f));
        KitBox(City.Yard(gate2 - 36, -300), 20, (Yardware.Dollies, 4.5f), (Yardware.Dollies, -4.5f));

        map.Place(Yardware.PowerCart, City.Yard(gate1 - 9, -283));

        // The plane at gate 2 is being made ready: steps at its door, fuel at its wing, cones at its ends.
        map.Place(Yardware.Steps, City.Yard(gate2 - 3.2f, -287, yaw: 90));
        map.Place(Yardware.Bowser, City.Yard(gate2 + 10, -300));
        foreach (var (x, z) in new[] { (-7.5f, -293f), (7.5f, -293f), (0, -283.5f), (0, -300.5f) })
        {
            map.Place(Yardware.Cone, City.Yard(gate2 + x, z));
        }

        // The planes by the hangars are parked nose out, one with its steps still beside it.
        map.Place(Yardware.Steps, City.Yard(-164.8f, -310.5f, yaw: -90));
        foreach (var x in (float[])[-168, -125])
        {
            map.Place(Yardware.Cone, City.Yard(x - 7.6f, -306));
            map.Place(Yardware.Cone, City.Yard(x + 7.6f, -306));
        }

        foreach (var x in (float[])[-300, -190])
        {
            map.Place(StreetFurniture.Floodlight, City.Yard(x, -328));
        }
    }

    /// <summary>A white box, its length along z, with kit parked in it nose to the north, each at its distance from the middle.</summary>
    private void KitBox(Pose middle, float length, params (Model Kit, float Forward)[] kit)
    {
        map.MarkBay(middle, width: 6, length: length, Palette.White);
        map.Scenery.Mark(middle.Moved(forward: -length / 2), 6.16f, 0.16f, Palette.White);
        foreach (var (model, forward) in kit)
        {
            map.Place(model, middle.Moved(forward: forward));
        }
    }
}
