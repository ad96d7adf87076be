using Wheelhouse.Content.Scenes;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.Levels;

// The fire truck's jobs. The route has led to its bay, and the jet reaches flames that stand 11 to 17 m from
// there and up to 4.5 m above it.
public sealed partial class Level
{
    /// <summary>On a burning car and the fuel that has run out of it, from the car's middle.</summary>
    private static readonly Vector3[] CarFlames = [new(0, 0.8f, 1.3f), new(0, 0.9f, -1.1f), new(2.6f, 0, 0.8f), new(-2, 0, -1)];

    /// <summary>The level ends with the fire, unless <paramref name="onwards"/> lays one more stretch and a goal.</summary>
    public Level FightFire(IReadOnlyList<Vector3> flames, Func<Level, Level>? onwards = null)
    {
        Root.Add(new FireTruckLevel
        {
            waterNozzleCamera = SetAlight(flames),
            numOfFireObjects = flames.Count,
            fireDownValue = Blaze.OutAt,
            firedownSpeed = Blaze.SinkingSpeed,
            isLevelEndOnFireExtinguished = onwards is null,
            firetruckPos = Mark("Drive-on place", Here),
            endpoint = onwards is null ? null : Later(onwards),
        });
        return this;
    }

    /// <summary>A burning car, which a tow truck then fetches. <paramref name="delivery"/> lays one stretch and a goal.</summary>
    public Level FightFireThenTow(WreckSite site, Pose towTruckAt, Func<Level, Level> delivery)
    {
        PutWreck(site, VehicleModels.BurntCar());
        Root.Add(new FireTruckThenTowLevel
        {
            waterNozzleCamera = SetAlight([.. CarFlames.Select(site.Middle.PointToWorld)]),
            numOfFireObjects = CarFlames.Length,
            fireDownValue = Blaze.OutAt,
            firedownSpeed = Blaze.SinkingSpeed,
            towTruck = StandingTowTruck(towTruckAt),
            camPosTowTruck = ViewFromBehind("View of the tow truck", towTruckAt, TowTruckLength),
            burnedCarPickTrigger = PickUpFrom(towTruckAt, site),
            endpoint = Later(delivery),
        });
        return this;
    }

    /// <summary>Puts in the flames and the bay, and returns the camera that rides behind the nozzle.</summary>
    private SceneObject SetAlight(IReadOnlyList<Vector3> flames)
    {
        foreach (var flame in flames)
        {
            Put(Blaze.Build(), new Pose(flame));
        }

        var bearing = flames.Average(flame => Maths.DeltaAngle(0, Here.PointToLocal(flame).Heading));
        WorkAt(Tags.FireTruckStart, LorryLength + 1.5f, new WorkBay
        {
            Dock = Here,
            Arrows = Arrows,
            Entered = truck => truck.Get<WaterCannon>().TurnTowards(bearing),
        });
        var camera = Put(DrivingRig.NewCamera("Nozzle camera"), Here);
        camera.Add(new SmoothFollow { distance = 7.5f, height = 1.3f });
        camera.Add(new MinimapCamera());
        return camera;
    }
}
