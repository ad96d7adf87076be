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
}
