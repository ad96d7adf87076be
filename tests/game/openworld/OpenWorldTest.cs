using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Tests.Game;

/// <summary>
/// Base of tests of the real open-world scene on a bare floor: a free car at the origin and a locked one 8 m east,
/// both facing north, and the sea beyond 60 m east.
/// </summary>
public abstract class OpenWorldTest : ServicesTest
{
    protected static readonly Vector3 FreeCarAt = Vector3.Zero;
    protected static readonly Vector3 LockedCarAt = new(8, 0, 0);
    protected static readonly Vector3 ConeAt = new(0, 0, 30);

    protected static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    protected static OW_VehicleManager Vehicles => Hub.OwVehicleManager;

    protected static OW_UiManager Interface => Hub.OwUiManager;

    protected static SceneObject Walker => Hub.ChrController;

    protected static DummyOW_Vehical FreeCar => Vehicles.OW_Vehicles[0].Dummy;

    protected static DummyOW_Vehical LockedCar => Parked(nameof(LevelStartingVehicle.Supra));

    protected static int CarsMade => Scene.FindAll<CarController>().Count;

    /// <summary>Starts the game with these service settings and opens the open world, with the walker at rest.</summary>
    /// <param name="freeCar">The kind of the free car.</param>
    /// <param name="missions">The mission sequence, whose levels the test puts into the catalogue.</param>
    /// <param name="zones">Mission zones.</param>
    /// <param name="rides">Where the rides stand, if there are to be any.</param>
    /// <param name="bikes">Any motorbikes parked besides.</param>
    protected void Open(
        string settings = "{}", LevelStartingVehicle freeCar = LevelStartingVehicle.Car,
        IReadOnlyList<OWLevelsData>? missions = null, IEnumerable<MissionZone>? zones = null, RidePlaces? rides = null,
        IReadOnlyList<ParkedBike>? bikes = null)
    {
        Start(settings);
        Host.World.Catalog.Scenes[SceneNames.OpenWorld] = () => OpenWorldScene.Build(
            Floor,
            [new ParkedCar(freeCar, new Pose(FreeCarAt), Unlocked: true),
             new ParkedCar(LevelStartingVehicle.Supra, new Pose(LockedCarAt), Unlocked: false)],
            new Pose(new Vector3(0, 0, -12)),
            [],
            missions: missions,
            zones: zones,
            ridePlaces: rides,
            bikes: bikes);
        Scene.Load(SceneNames.OpenWorld);
        Host.RunUntil(() => OW_RefrenceManager.Instance is not null);
        Host.Run(1);
    }

    /// <summary>A cone of the kind that comes loose when a free-roam car hits it.</summary>
    protected static SceneObject AddBreakableCone()
    {
        var cone = Props.Cone.ToObject("Cone");
        (cone.Tag, cone.Position) = (OW_EngineSetting.Breakable, ConeAt);
        return Scene.Add(cone);
    }

    /// <summary>Puts the walker just west of a parked car, in its reach, and lets the reach notice.</summary>
    protected void StandBeside(DummyOW_Vehical car)
    {
        Walker.Position = car.Owner.Position + new Vector3(-2.2f, 0, 0);
        Host.Run(0.3f);
    }

    /// <summary>Walks up to the free car and takes it.</summary>
    protected void DriveFreeCar()
    {
        StandBeside(FreeCar);
        Interface.OnClickDriveVehicle();
        Host.Run(1);
    }

    protected void GetOut()
    {
        Interface.OnClickExitVehicle();
        Host.Run(1);
    }

    protected static DummyOW_Vehical Parked(string name) =>
        Vehicles.OW_Vehicles.Select(vehicle => vehicle.Dummy).Single(dummy => dummy.Owner.Name == name);

    private static SceneObject Floor()
    {
        var world = new SceneObject("Floor world");
        world.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(300, 2, 300) });
        var sea = world.AddChild(new SceneObject("Water") { Layer = Map.WaterLayer, Position = new Vector3(100, 0, 0) });
        sea.Add(new BoxCollider { Size = new Vector3(80, 4, 300), IsTrigger = true });
        return world;
    }
}
