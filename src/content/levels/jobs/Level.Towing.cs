using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Levels;

// The tow truck's jobs.
public sealed partial class Level
{
    private const float TowTruckLength = 6;
    private const float LorryLength = 8;

    /// <summary>The route has led to a wreck's bay. <paramref name="delivery"/> lays one stretch and a goal from there.</summary>
    public Level Recover(WreckSite site, Color paint, Func<Level, Level> delivery)
    {
        PutCrashedCar(site, paint);
        PickUpBay(site);
        var highlight = Put(Celebrations.Sparkles(new Vector3(2.2f, 1.5f, 4.4f)), site.Middle);
        highlight.SetActive(false);
        Root.Add(new AccidentCarPickLevel { carHighlighParticles = highlight, missionCompleteTrigger = Later(delivery) });
        return this;
    }

    /// <summary>Ends a delivery with the wreck being set down, 2.5 m to the right of where it trails.</summary>
    public Level SetDown() => StopAt(Tags.TowTruckCarDrop, width: 5, length: 9);

    /// <summary>
    /// The route has led to where a lorry waits. A tow truck drives straight on to the wreck that blocks the way and
    /// lifts it over to its other side; <paramref name="onwards"/> then lays one stretch and a goal for the lorry.
    /// </summary>
    public Level ClearTheRoad(WreckSite site, Pose towTruckAt, Func<Level, Level> onwards)
    {
        const float DropSwing = 24;
        var waiting = Here;
        var checkpoint = WorkAt(Tags.Checkpoint, LorryLength + 3, new WorkBay { Dock = waiting, Arrows = Arrows });
        var towTruck = StandingTowTruck(towTruckAt);
        var boom = towTruck.Get<TowTruckController>();
        (boom.mainYRotation, boom.forksParentYRotation) = (site.Side * DropSwing, -site.Side * DropSwing);
        PutCrashedCar(site, Palette.Purple);
        var pickUp = PickUpFrom(towTruckAt, site);
        Here = waiting;
        Root.Add(new Truck_Tow_Drop_Truck_Level
        {
            towtruck = towTruck,
            cutsceneCam = Root.AddChild(DrivingRig.NewCamera("Hand-over camera")),
            cutsceneCamPos1 = ViewFromBehind("View of the tow truck", towTruckAt, TowTruckLength),
            cutsceneCamPos2 = ViewFromBehind("View of the lorry", waiting, LorryLength),
            checkpoints = [checkpoint, pickUp, Mark("Set-down place", site.Dock), Later(onwards)],
        });
        return this;
    }

    private void PutCrashedCar(WreckSite site, Color paint)
    {
        var fumes = PutWreck(site, VehicleModels.CrashedCar(paint)).AddChild(Clouds.Smoke());
        (fumes.LocalPosition, fumes.LocalScale) = (new Vector3(0, 1, -1), new Vector3(0.3f));
        Knockable(Props.Cone, Enumerable.Range(0, 4).Select(i => site.Bay.Moved(right: site.Side * (3 + i * 0.5f), forward: -10 - i * 2)));
    }

    private SceneObject PutWreck(WreckSite site, VehicleModel model) =>
        Root.Add(new AccidentCar { accidentCar = Put(Wreck.Build(model), site.Eye) }).accidentCar;

    private Level PickUpBay(WreckSite site)
    {
        WorkAt(Tags.AccidentCarPick, TowTruckLength + 1.5f, new WorkBay { Dock = site.Dock, Arrows = Arrows });
        Here = site.Dock;
        return this;
    }

    private SceneObject PickUpFrom(Pose towTruckAt, WreckSite site)
    {
        var linedUp = site.Bay.Moved(forward: -10);
        var approach = new Polyline([.. Polyline.Turn(towTruckAt, linedUp).Points, site.Bay.Position]);
        return Later(level => level.Along(approach).PickUpBay(site));
    }

    private SceneObject StandingTowTruck(Pose at)
    {
        var truck = Put(PlayerVehicles.Build(LevelStartingVehicle.TowTruck, Palette.Orange).Root, at.Moved(up: 0.05f));
        truck.Get<CarController>().Enabled = false;
        truck.Get<TowTruckController>().Enabled = false;
        truck.Get<CarComponents>().pathCurve?.SetActive(false);
        return truck;
    }
}
