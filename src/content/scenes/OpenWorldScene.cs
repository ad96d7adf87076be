using Wheelhouse.Content.Art;
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Cameras;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;
using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Content.Scenes;

/// <summary>The island to roam: on foot from the walker's home, or in any of the cars parked about it.</summary>
public static class OpenWorldScene
{
    private const string StuntsName = "Free-roam stunts";
    private const string ParkingName = "Parked vehicles";

    private static OW_UiManager Interface => OW_RefrenceManager.Instance!.OwUiManager;

    /// <summary>Cars kept about the player on the town's loops; a low-end device keeps only a few.</summary>
    private const int TrafficCars = 16;
    private const int LowEndTrafficCars = 3;

    /// <summary>How many of the free bikes the phone can bring.</summary>
    private const int BikesBrought = 2;

    /// <summary>Metres above the walker that the minimap sees from: closer in than from a car, which covers ground faster.</summary>
    private const float WalkingMinimapHeight = 130;

    public static SceneObject Build()
    {
        var scene = Build(
            Island.Build, IslandParking.Cars, Island.Home, IslandProps.Cones, Island.Map, IslandPlaces.All, RidePlaces.Island,
            IslandTransport.Build, IslandMissions.Sequence, IslandMissions.Zones, IslandParking.Bikes, town: IslandTraffic.Build);
        IslandStunts.AddTo(scene.Descendant(StuntsName));
        IslandWrecks.AddTo(scene.Descendant(ParkingName));
        IslandDrivers.AddTo(scene, scene.FindInChildren<RacingManager>()!.DummyCarsParent);
        return scene;
    }

    /// <param name="map">A map at the origin, with its sky.</param>
    /// <param name="parked">The cars to be taken.</param>
    /// <param name="home">Where the walker starts.</param>
    /// <param name="cones">Where cones stand to be knocked over.</param>
    /// <param name="chart">The map as the minimap pictures it, and its roads; none shows plain ground.</param>
    /// <param name="places">The landmarks marked on the minimap.</param>
    /// <param name="ridePlaces">Where the helicopter, the Ferris wheel, the balloon and the boat stand, if there are to be any.</param>
    /// <param name="transport">The train, the pump car and the aeroplanes, where the map has a railway and an airport.</param>
    /// <param name="missions">The mission sequence, whose levels are resources under "OWMission/".</param>
    /// <param name="zones">Places that offer missions of their own.</param>
    /// <param name="bikes">The motorbikes to be ridden.</param>
    /// <param name="stops">Where the phone takes the walker; the island's places unless given.</param>
    /// <param name="town">The town's lights, people and traffic loops, if it has them.</param>
    public static SceneObject Build(
        Template map,
        IReadOnlyList<ParkedCar> parked,
        Pose home,
        IEnumerable<Pose> cones,
        Map? chart = null,
        IEnumerable<MinimapPlace>? places = null,
        RidePlaces? ridePlaces = null,
        Func<SceneObject, IslandTransport>? transport = null,
        IReadOnlyList<OWLevelsData>? missions = null,
        IEnumerable<MissionZone>? zones = null,
        IReadOnlyList<ParkedBike>? bikes = null,
        PhoneStops? stops = null,
        Func<(SceneObject Root, IReadOnlyList<WaypointPath> Paths)>? town = null)
    {
        var scene = new SceneObject(SceneNames.OpenWorld);
        AddWater(scene.AddChild(map()));
        scene.AddChild(IslandProps.Build(cones));
        // E gets out and Q sounds a siren about the island, so the forks go up and down on G and B.
        var rig = new DrivingRig(
            scene, withPauseButtons: false, closeSettings: () => Interface.OnClickResume(), liftKeys: (Key.G, Key.B));
        var pauseButtons = rig.Settings.PauseButtons;
        pauseButtons.AddButton("Restart", Icons.Replay, "Restart", SettingsPanel.FootButton, Theme.Secondary, () => Interface.OnReplayClicked(), Key.R);
        pauseButtons.AddButton("Home", Icons.Home, "Home", SettingsPanel.FootButton, Theme.Secondary, () => Interface.OnHomeClicked(), Key.H);
        pauseButtons.AddButton(
            "Career", Icons.Flag, "Career", SettingsPanel.FootButton, Theme.Reward, () => OW_RefrenceManager.Instance!.OWController.StartMission(), Key.C);
        FitFourAcross(pauseButtons);
        scene.AddChild("Game").Add(new GameManager
        {
            CurrentMode = GameMode.OpenWorld,
            NumberOfTotalLevels = Career.LevelCount,
            VehicleTemplates = PlayerVehicles.Templates,
            instantiatedLevelParent = scene.AddChild("Missions"),
        });
        scene.AddChild("Play time").Add(new ReportTimer { ReadPlayer = ReadPlayer });

        var start = scene.AddChild(new SceneObject("Walker's home") { Pose = home });
        var walker = scene.AddChild(Walker.Build(Look.HeroBoy));
        walker.Pose = home;
        var walkerCamera = scene.AddChild(Walker.Camera("Walker camera"));
        walkerCamera.SetActive(true);
        var walkerView = walkerCamera.Add(new MinimapCamera { Follow = walker, Height = WalkingMinimapHeight });
        NavigationScreens.AddMinimapArrow(walker);
        var walking = scene.AddChild(WalkingControls.Build());
        walking.SetActive(true);
        var buttons = OpenWorldButtons.Build();
        scene.AddChild(buttons.Canvas);
        var respawn = rig.Controls.Canvas.AddIconButton(
            "Respawn", Icons.Replay, Widget.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 84, 66, 66), Theme.Secondary,
            () => Interface.OnClickRespawnVehicle(), Key.R);
        rig.Controls.Canvas.Add(new CareerNosButton { Controls = rig.Controls.Buttons });
        var carCamera = rig.References.vekoCamera;
        carCamera.Get<ChaseCamera>().Camera.Owner.Add(new MinimapCamera());
        carCamera.SetActive(false);
        var navigation = OpenWorldNavigation.Build(scene, chart, places ?? []);

        // The walk is live from the start, before any change of mode has pointed the minimap and the guidance.
        navigation.Minimap.SetCamera(walkerView);
        navigation.Guidance.FollowPlayer(walkerCamera.Get<Camera>(), walker);

        var parking = scene.AddChild(ParkingName);
        var transportRides = transport?.Invoke(scene);
        var records = parked.Select(car => new OW_VehicleData(AddParked(parking, car.Build()), car.Drivable)).ToList();
        var rides = ridePlaces is null ? null : IslandRides.Build(scene, parking, buttons.Canvas, ridePlaces);
        if (rides is not null)
        {
            records.Add(new OW_VehicleData(rides.Boat.Build(), rides.Boat.Drivable));
        }

        records.AddRange((bikes ?? []).Select(bike => new OW_VehicleData(AddParked(parking, bike.Build()), bike.Rideable)));
        var bikeControls = BikeControls.Build();
        bikeControls.Owner.SetActive(false);
        bikeControls.Owner.AddIconButton(
            "Respawn", Icons.Replay, Widget.At(Anchor.TopRight, -Theme.Margin - 172, -Theme.Margin - 84, 66, 66), Theme.Secondary,
            () => Interface.OnClickRespawnVehicle(), Key.R);
        scene.AddChild(bikeControls.Owner);
        var bikeCamera = scene.AddChild(DrivingRig.NewCamera("Bike camera"));
        bikeCamera.Add(new CameraBrain());
        bikeCamera.Add(new MinimapCamera());

        var deliverable = Deliverable(parked, records, rides);
        var boarding = transportRides is { } rails
            ? (rails.Train.Descendant($"{OW_VehicleType.Train} boarding"), rails.PumpCar.Descendant($"{OW_VehicleType.pumpCar} boarding"))
            : ((SceneObject, SceneObject)?)null;
        var phone = Phone.Build(scene, walking, stops ?? PhoneStops.Island, deliverable, boarding);

        var drone = CameraDrone.Build(scene, walker);
        var droneButton = buttons.Canvas.AddIconButton(
            "Drone", Icons.Camera, Widget.At(Anchor.TopRight, -Theme.Margin - 86, -Theme.Margin - 84, 66, 66), Theme.Special,
            () => Interface.OnClickDroneButton(), Key.V);

        var follower = scene.AddChild("Traffic follower").Add(new SmoothFollow { target = walker });
        if (town?.Invoke() is var (life, loops))
        {
            scene.AddChild(life);
            var spawner = follower.Owner.Add(new TrafficSpawner
            {
                Centre = follower.Owner,
                Paths = loops,
                MakeCar = Levels.TrafficCars.Create,
                MaxCars = DataManager.Instance is { DeviceIsLowEnd: true } ? LowEndTrafficCars : TrafficCars,
                KeepClear = () => [CarRegistry.ActivePlayerVehicle?.Owner.Position ?? walker.Position],
            });
            follower.Owner.Add(new QuietForMissions { Spawner = spawner });
        }

        // The hub lets the traffic in a few seconds after the island opens.
        follower.Owner.SetActive(false);

        var screens = MissionScreens.Build();
        scene.AddChild(screens.Canvas);
        AddMissionButtons(rig);
        var marker = navigation.Hud.HudSyestem;
        marker.KeepClearOf =
        [
            .. marker.KeepClearOf, buttons.Pause.Owner, buttons.Exit.Owner, buttons.Drive.Owner, buttons.Exchange.Owner,
            respawn.Owner, droneButton.Owner, screens.TimerPanel.Descendant("Plate"),
        ];
        var triggers = scene.AddChild("Mission zones");
        foreach (var zone in zones ?? [])
        {
            triggers.AddChild(zone.Build());
        }

        var race = IslandRace.AddTo(scene);
        IslandRace.AddFailButtons(rig.Results, rig.Interface, () => Interface);
        var hub = scene.AddChild("Open world");
        hub.Add(phone);
        var controller = hub.Add(new OW_Controller());
        var ui = hub.Add(new OW_UiManager
        {
            MissionTimer = screens.Timer,
            MissionTimerPanel = screens.TimerPanel,
            TimerFillBar = screens.TimerFill,
            MissionFailPanel = screens.TimeOut,
            MissionTrigPopup = screens.ZoneOffer,
            MissionDescription = screens.ZoneText,
            MainCanvas = buttons.Canvas,
            MiniMap = navigation.Minimap.Owner.Parent,
            RaceStartImage_ = race.RaceStartImage_,
            DriveCarButton = buttons.Drive.Owner,
            DriveCarIcon = buttons.Drive.Owner.Descendant("Icon").Get<Image>(),
            VehicleChangeIcon = buttons.Exchange.Owner.Descendant("Icon").Get<Image>(),
            KindIcons = new Dictionary<OW_VehicleType, Sprite>
            {
                [OW_VehicleType.Car] = Icons.Car,
                [OW_VehicleType.Bike] = Icons.Motorbike,
                [OW_VehicleType.pumpCar] = Icons.PumpCar,
                [OW_VehicleType.Train] = Icons.Train,
                [OW_VehicleType.Helicopter] = Icons.Helicopter,
                [OW_VehicleType.SkyWheel] = Icons.BigWheel,
                [OW_VehicleType.Plane] = Icons.Plane,
                [OW_VehicleType.AirBalloon] = Icons.Balloon,
            },
            BoatIcon = Icons.Boat,
            DriveCarText = buttons.Drive.Owner.Descendant("Text").Get<Label>(),
            DriveCarAdIcon = buttons.DriveAdIcon,
            ExitVehicleButton = buttons.Exit.Owner,
            VehicleChangeButton = buttons.Exchange.Owner,
            VehicleChangeAdIcon = buttons.ExchangeAdIcon,
            LoadingScreen = scene.AddLoadingScreen("Open world loading"),
            pauseSettingsPanel = rig.Settings.Root,
            FailPanel = buttons.FailPanel,
            FadePanel = rig.Overlays.Fade,
            pausebutton = buttons.Pause.Owner,
            SirenButton = buttons.Siren.Owner,
            SirenIcon = buttons.Siren.Owner.Descendant("Icon").Get<Image>(),
            sirenOn = Icons.Siren,
            SirenOff = Icons.Muted,
            fireTruckOpButton = buttons.Water.Owner,
            FireTruckIcon = buttons.Water.Owner.Descendant("Icon").Get<Image>(),
            FireTruckon = Icons.Drop,
            FireTruckOff = Icons.Close,
            TowTruckOpButton = buttons.Boom.Owner,
            TowTruckIcon = buttons.Boom.Owner.Descendant("Icon").Get<Image>(),
            TowTruckon = Icons.Hook,
            TowTruckOff = Icons.Car,
            DroneButton = droneButton.Owner,
            DroneIcon = droneButton.Owner.Descendant("Icon").Get<Image>(),
            DroneOn = Icons.Camera,
            DroneOff = Icons.Down,
        });
        var vehicles = hub.Add(new OW_VehicleManager { OW_Vehicles = records });
        var levels = hub.Add(new OW_LevelsManager { OpenWorldLevels = missions ?? [] });
        var popup = hub.Add(new MissionPopupController
        {
            PopUpPanel = screens.Offer,
            MissionDiscription = screens.OfferText,
            popUpCountDown = screens.OfferCountDown,
            AdLoadingPanel = scene.AddLoadingScreen("Ad loading"),
        });
        hub.Add(new OW_RefrenceManager
        {
            RacingManager = race,
            OWLevelsManager = levels,
            MissionPopup = popup,
            MissionTriggers = triggers,
            Stunts = scene.AddChild(StuntsName),
            OWController = controller,
            OwUiManager = ui,
            OwVehicleManager = vehicles,
            playerinitialPos = start,
            ChrCamera = walkerCamera,
            ChrController = walker,
            ChrCanvas = walking,
            CarCamera = carCamera,
            CarCanvas = rig.Controls.Canvas,
            BikeCanvas = bikeControls,
            BikeCamera = bikeCamera,
            DummyCarParent = parking,
            Veko_mobileButton = rig.Controls.Buttons,
            Drone = drone.Root,
            DroneController = drone.Controller,
            DroneCanvas = drone.Canvas,
            TrafficSpawner = follower,
            FakeShadow = scene.AddChild(FakeShadow.Build()),
            MiniMapRendere = navigation.Minimap,
            MinimapRoutes = navigation.Route,
            NaviagationPath = navigation.Guidance,
            HudManager_ = navigation.Hud,
            HeliCamera = rides?.HeliCamera,
            Helicopter = rides?.Helicopter,
            HeliCanvas = rides?.HeliCanvas,
            skywheelPlayerPos = rides?.WheelSeat,
            SkyWheelcanvas = rides?.WheelCanvas,
            Skywheel = rides?.Wheel,
            SkyWheelCam = rides?.Wheel.SkyWheelCam,
            SkyWheelSecondCam = rides?.Wheel.SkyWheelSecondCam,
            SkyWheelDummyPlayer = rides?.Wheel.SkyWheelDummyPlayer,
            BalloonCamera = rides?.BalloonCamera,
            balloonCanvas = rides?.BalloonCanvas,
            Baloon = rides?.Balloon,
            BoatCamera = rides?.BoatCamera,
            BoatCanvas = rides?.BoatCanvas,
            ExitGuard = rides is null ? null : hub.Add(rides.Guard),
            TrainCamera = transportRides?.TrainCamera,
            TRainCanvas = transportRides?.TrainCanvas,
            Train = transportRides?.Train,
            PumpCarCamera = transportRides?.PumpCarCamera,
            PumpCarSecondCam = transportRides?.PumpCarSecondCam,
            PumpCarDriver = transportRides?.PumpCarDriver,
            PumpCarCanvas = transportRides?.PumpCarCanvas,
            PumpCar = transportRides?.PumpCar,
            PlaneCamera = transportRides?.PlaneCamera,
            PlaneCanvas = transportRides?.PlaneCanvas,
            Plane = transportRides?.Plane,
            PlaneController = transportRides?.PlaneController,
            FunnelMat = ParkedMarkings.Funnel,
            FunnelSpeed = ParkedMarkings.FunnelSpeed,
        });
        return scene;
    }

    /// <summary>What the player is doing, for the play-time report: the way of getting about, and the vehicle's name.</summary>
    private static (string Controls, string CarName) ReadPlayer()
    {
        var hub = OW_RefrenceManager.Instance;
        var controls = hub?.OWController.CurrentControls ?? ControlsType.Humanoid;
        var vehicle = controls == ControlsType.Humanoid ? null : hub?.OwVehicleManager.ActiveVehicle;
        return ($"{controls}", vehicle?.Name ?? "");
    }

    /// <summary>The result panels' buttons for a mission: back to free roam, or the same mission again.</summary>
    private static void AddMissionButtons(DrivingRig rig)
    {
        var results = rig.Results;
        var stunt = results.Won.Card.AddRow("Stunt buttons", ResultScreens.FootPlace);
        stunt.AddButton("Continue", Icons.Play, "Carry on", Widget.Sized(260, 80), Theme.Primary, () => rig.Interface.OnClickContinueOW(), Key.Enter);
        rig.Interface.ButtonsForOW = stunt;
        var won = results.Won.Card.AddRow("Mission buttons", ResultScreens.FootPlace);
        won.AddButton("Return", Icons.Map, "Free roam", Widget.Sized(230, 80), Theme.Primary, () => rig.Interface.OnClickReturnToOpenWorld(), Key.Enter);
        won.AddButton("Retry", Icons.Replay, "Again", Widget.Sized(200, 80), Theme.Secondary, () => Interface.RetryMissionComplete(), Key.R);
        var lost = results.Lost.Card.AddRow("Mission buttons", ResultScreens.FootPlace);
        lost.AddButton("Return", Icons.Map, "Free roam", Widget.Sized(230, 80), Theme.Secondary, () => Interface.ReturnOWAfterFail(), Key.H);
        lost.AddButton("Retry", Icons.Replay, "Retry", Widget.Sized(230, 80), Theme.Primary, () => Interface.RetryOWMission(), Key.Enter, Key.R);
        // Missions ask for a rating by their own count, in place of the career's.
        results.CareerRateUs.SetActive(false);
        results.Won.Root.AddChild(RateUsPanel.Build<RateUsCallerOpenWorld>());
        results.CareerButtons.SetActive(false);
        (rig.Interface.ButtonsForOW_Mission, rig.Interface.LevelFailOWMissionButtons) = (won, lost);
        rig.Interface.LevelFailCareerButtons = results.CareerFailButtons;
    }

    /// <summary>Narrows the pause panel's foot buttons, which are sized for three, so that a fourth fits across it.</summary>
    private static void FitFourAcross(SceneObject foot)
    {
        const float Gap = 12;
        foot.Get<StackLayout>().Spacing = Gap;
        foreach (var button in foot.Children)
        {
            button.Widget.Size = button.Widget.Size with { X = (SettingsPanel.FootWidth - 3 * Gap) / 4 };
        }
    }

    private static DummyOW_Vehical AddParked(SceneObject parking, DummyOW_Vehical dummy)
    {
        parking.AddChild(dummy.Owner);
        return dummy;
    }

    /// <summary>
    /// What the phone can bring, as many as its screen holds: the working vehicles among the free cars, or the first
    /// free cars where there are none, then the first free bikes, then the rides that stand on the ground and fly from
    /// where they are put.
    /// </summary>
    private static List<DummyOW_Vehical> Deliverable(
        IReadOnlyList<ParkedCar> parked, IReadOnlyList<OW_VehicleData> records, IslandRides? rides)
    {
        LevelStartingVehicle[] working =
            [LevelStartingVehicle.FireTruck, LevelStartingVehicle.TowTruck, LevelStartingVehicle.PoliceCar];
        var free = parked.Zip(records).Where(pair => pair.Second.Dummy.Unlocked).ToList();
        var cars = free.Take(1).Concat(free.Skip(1).Where(pair => working.Contains(pair.First.Kind))).ToList();
        cars = cars.Count > 1 ? cars : free;
        DummyOW_Vehical[] flying = rides is null ? [] : [rides.Helicopter.Get<DummyOW_Vehical>(), rides.Balloon.Owner.Get<DummyOW_Vehical>()];

        // The first free bikes, for which the list keeps room after the cars.
        var bikes = records.Select(record => record.Dummy)
            .Where(dummy => dummy is { VehicleTpe_: OW_VehicleType.Bike, Unlocked: true })
            .Take(BikesBrought)
            .ToList();
        return [.. cars.Select(pair => pair.Second.Dummy).Take(Phone.Deliveries - flying.Length - bikes.Count), .. bikes, .. flying];
    }

    private static void AddWater(SceneObject map)
    {
        foreach (var water in map.Children.Where(child => child.Layer == Map.WaterLayer))
        {
            water.Add(new waterTrigger());
        }
    }
}
