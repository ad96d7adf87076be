/*
 * Runs playtests that board a ride, take a mission from aboard it, and then work the ride's
 * controls again before getting off. A scenario first saves the index of the mission it wants
 * under NextMissionKey, because the next offer follows that saved place in the sequence. It then
 * boards and hands over to PlayMission, which records the minimap, takes the offer through
 * MissionScenarios, plays or waits out the mission, returns, and compares what it finds with what
 * it recorded. The play's TurnsDownOffers flag is shared state: it is off only while PlayMission
 * takes and plays its mission, so that other offers don't interrupt the boarding or the checks
 * afterwards.
 */
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// Each of the island's rides taken on foot from home, and a mission offer accepted from it: the mission is won, or
/// from some rides left to run out of time, the player returns to free roam, and finds the ride as it was left, its
/// controls, view and minimap working, before getting off it.
/// </summary>
internal sealed class MissionWhileRidingScenarios : IScenarioSource
{
    /// <summary>The mission taken from most rides: the shortest of the sequence.</summary>
    private const string ShortMission = "YardBox";

    /// <summary>The mission taken from a bike, which hands the bike's view and controls to a bike of its own.</summary>
    private const string BikeMission = "BikeRun";

    /// <summary>A mission done in whatever the player drives, which is a bike when the offer is taken from one.</summary>
    private const string OwnVehicleMission = "ParcelRun";

    /// <summary>
    /// Helicopter, balloon, wheel and train win their mission. Boat, plane, pump car and both
    /// missions of the bike let the clock run out, so the return is tried after either result.
    /// </summary>
    public IEnumerable<Scenario> Scenarios =>
    [
        new("mission-while-helicopter", Helicopter),
        new("mission-while-balloon", Balloon),
        new("mission-while-wheel", Wheel),
        new("mission-while-boat", Boat),
        new("mission-while-plane", Plane),
        new("mission-while-train", Train),
        new("mission-while-pumpcar", PumpCar),
        new("mission-while-bike", Bike),
    ];

    private static OW_RefrenceManager Hub => Roaming.Hub;

    private static OW_Controller Modes => Hub.OWController;

    /// <summary>The mission is taken hovering over the pad, and the helicopter is found hovering there after it.</summary>
    private static void Helicopter(Play play)
    {
        Enter(play);
        var parked = IslandRideScenarios.Ride(OW_VehicleType.Helicopter);
        IslandRideScenarios.WalkUpTo(play, Island.HelipadArrival, parked);
        IslandRideScenarios.Board(play, parked, ControlsType.Helicopter);
        var flier = parked.Owner.Get<HelicopterController>();
        var body = flier.HelicopterModel;
        // Read before the engine rises, as the base from which the climb is measured.
        var pad = body.Position;
        play.Hold(Key.Space);
        play.RunUntil(() => flier.EngineForce >= 16, within: 10, "the engine to rise");
        play.Release(Key.Space);
        // Both conditions are needed: height alone would pass during the climb. At 25 above the
        // pad but still rising at 3, the wait goes on until the vertical speed is under 0.5 either
        // way.
        play.RunUntil(() => body.Position.Y > pad.Y + 20 && Math.Abs(body.Velocity.Y) < 0.5f, within: 40, "the helicopter to hover");
        // Taken once the climb has settled, so that the 5 m allowed after the mission measures
        // drift during the mission and not leftover climb.
        var hover = body.Position;
        PlayMission(play, ControlsType.Helicopter, Hub.HeliCamera!, Hub.Helicopter!, win: true);
        play.Expect(!flier.IsOnGround && body.Position.DistanceTo(hover) < 5,
            $"the helicopter to hover where it was left, not {body.Position.DistanceTo(hover):0} m off");
        play.Expect(flier.HelicopterSound!.IsPlaying, "the rotor to be heard again");
        play.Expect(!play.CanClick("GetOut"), "no way out in mid-air");
        // The way out is not offered in the air, so the helicopter has to be set down before Leave
        // can work.
        IslandRideScenarios.SetDown(play, flier);
        play.RunUntil(() => play.CanClick("GetOut"), within: 5, "the way out once landed");
        IslandRideScenarios.Leave(play, parked);
    }

    /// <summary>
    /// The mission is taken straight after boarding, with no climb first. The burner and the vent
    /// are tried only afterwards, to show that both still answer.
    /// </summary>
    private static void Balloon(Play play)
    {
        Enter(play);
        var parked = IslandRideScenarios.Ride(OW_VehicleType.AirBalloon);
        IslandRideScenarios.WalkUpTo(play, Island.MeadowArrival, parked);
        IslandRideScenarios.Board(play, parked, ControlsType.Balloon);
        var balloon = parked.Owner.Get<HotAirBalloonController>();
        PlayMission(play, ControlsType.Balloon, Hub.BalloonCamera!, Hub.Baloon!.Owner, win: true);
        play.Expect(balloon.FireSound!.IsPlaying, "the burner to be heard again");
        // Read after the mission, so that the lift counted is that of the five seconds of burner
        // alone. Rising from 12 to 25 gives 13 and passes; 12 to 20 gives 8 and fails.
        var ground = balloon.rb!.Position.Y;
        play.Hold(Key.Space);
        play.Run(5);
        play.Release(Key.Space);
        play.Expect(balloon.rb.Position.Y - ground > 10, $"the burner to lift the balloon again, not by {balloon.rb.Position.Y - ground:0} m");
        // The vent stays grabbed until the way out appears, which is how the test knows that the
        // balloon is down.
        play.Grab("Vent");
        play.RunUntil(() => play.CanClick("GetOut"), within: 40, "the balloon to come down");
        play.LetGo();
        play.Run(1);
        IslandRideScenarios.Leave(play, parked);
    }

    /// <summary>
    /// The rider stays a passenger in a cart, so besides the view this checks that the walker still
    /// hangs from the cart's seat.
    /// </summary>
    private static void Wheel(Play play)
    {
        Enter(play);
        var parked = IslandRideScenarios.Ride(OW_VehicleType.SkyWheel);
        IslandRideScenarios.WalkUpTo(play, Island.FairgroundArrival, parked);
        IslandRideScenarios.Board(play, parked, ControlsType.SkyWheel);
        var wheel = Hub.Skywheel!;
        // With no ride object given, PlayMission judges by the camera whether the ride is away,
        // and skips its checks that the ride is back and the minimap is centred on it.
        PlayMission(play, ControlsType.SkyWheel, Hub.SkyWheelCam!, ride: null, win: true);
        play.Expect(Roaming.Walker.Parent == Hub.skywheelPlayerPos, "the walker still in the cart");
        // Read just before W is held, since the check is for a rise over the present speed and not
        // for a fixed value.
        var before = wheel.speed;
        play.Hold(Key.W);
        play.Run(1);
        play.Release(Key.W);
        play.Expect(wheel.speed > before, "W to speed the wheel up again");
        play.Expect(wheel.audioSource is { IsPlaying: true, Muted: false }, "the wheel to be heard again");
        IslandRideScenarios.Leave(play, parked);
    }

    /// <summary>
    /// A boat is driven in the same mode as a car, so the mode alone can't prove the right return.
    /// The boat's own controls, its camera and the absence of the car's are checked as well.
    /// </summary>
    private static void Boat(Play play)
    {
        Enter(play);
        var parked = IslandRideScenarios.WalkUpToTheBoat(play);
        IslandRideScenarios.Board(play, parked, ControlsType.Car);
        var motor = Scene.FindAll<BoatMotor>().Single();
        PlayMission(play, ControlsType.Car, Hub.BoatCamera!.Owner, motor.Owner);
        play.Expect(play.IsShowing("Boat controls") && !Hub.CarCanvas.ActiveSelf && !Hub.CarCamera.ActiveSelf,
            "the boat's own controls and view, not the car's");
        play.Expect(motor.Buoyancy.IsAfloat, "the boat afloat");
        play.Expect(motor.EngineSound!.IsPlaying, "the motor to be heard again");
        var from = motor.Hull.Position;
        play.Hold(Key.S);
        play.Run(3);
        play.Release(Key.S);
        // Measured on the flat, so that bobbing up and down doesn't pass for going astern.
        play.Expect(motor.Hull.Position.Flat.DistanceTo(from.Flat) > 2, "the boat to go astern again");
        play.Run(2);
        play.RunUntil(() => play.CanClick("GetOut"), within: 5, "the way ashore");
        IslandRideScenarios.Leave(play, parked);
    }

    /// <summary>
    /// Doesn't go through Enter: it launches and saves the mission's index itself, then leaves the
    /// way into the aeroplane to IslandFlightScenarios.Board. The index must be saved before the
    /// offer comes.
    /// </summary>
    private static void Plane(Play play)
    {
        play.Launch();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, IndexOf(ShortMission));
        var (pilot, parked) = IslandFlightScenarios.Board(play, stand: 0);
        var plane = pilot.Plane;
        PlayMission(play, ControlsType.Plane, Hub.PlaneCamera!, Hub.Plane!);
        play.Expect(!parked.Owner.IsActive, "the parked aeroplane still away while its twin is flown");
        var from = plane.Owner.Position;
        pilot.Until(() => plane.Owner.Position.DistanceTo(from) > 5, () => pilot.Throttle(0.4f), 20, "the aeroplane to taxi again");
        play.Expect(plane.Owner.Get<AirplaneAudio>().EngineSource is { IsPlaying: true }, "the engine to be heard again");
        // The aeroplane is brought nearly to a standstill, with the throttle closed and Space
        // held, before the controls are let go and E is pressed to get out.
        pilot.Until(() => plane.GetHSpeed() < 1, () =>
        {
            pilot.Throttle(0);
            play.Hold(Key.Space);
        }, 20, "the aeroplane to stop");
        pilot.LetGo();
        play.Tap(Key.E);
        IslandFlightScenarios.LeftForTheWalker(play, parked);
    }

    private static void Train(Play play) => Rail(play, hub => hub.Train!, ControlsType.Train, "Train controls", RailScenarios.ToTheTrain);

    private static void PumpCar(Play play) =>
        Rail(play, hub => hub.PumpCar!, ControlsType.PumpCar, "Pump car controls", RailScenarios.ToThePumpCar);

    /// <summary>
    /// Shared by train and pump car, which differ in vehicle, mode, controls and the last steps of
    /// the walk. The vehicle comes as a function so that the hub is read after Enter, once free
    /// roam is up.
    /// </summary>
    private static void Rail(Play play, Func<OW_RefrenceManager, SceneObject> which, ControlsType mode, string controls, Vector3[] last)
    {
        Enter(play);
        var vehicle = which(Hub).Get<TrainManager>();
        var boarding = RailScenarios.Board(play, vehicle, mode, controls, last);
        var camera = mode == ControlsType.Train ? Hub.TrainCamera! : Hub.PumpCarCamera!;
        // The first car's waggon stands for the whole ride in the checks that it is away, back and
        // under the minimap's centre.
        PlayMission(play, mode, camera, vehicle.Cars[0].Waggon.Owner, win: mode == ControlsType.Train);
        RailScenarios.ExpectAboard(play, vehicle, boarding, controls);
        play.Hold(Key.W);
        play.RunUntil(() => vehicle.slider!.Value >= 1, within: 5, "the throttle to open again");
        play.Release(Key.W);
        play.RunUntil(() => vehicle.Speed > 0.5f, within: 10, "the ride to move off again");
        // Uses the source on the vehicle's TrainComponents where there is one, and otherwise the
        // manager's own.
        var sound = vehicle.Owner.Find<TrainComponents>()?.audioSource ?? vehicle.audioSource;
        play.Expect(sound is { IsPlaying: true }, "the ride to be heard on the move again");
        play.Hold(Key.Space);
        play.RunUntil(() => vehicle.Speed < 0.05f, within: 20, "the ride to stop");
        play.Release(Key.Space);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the rider to step off");
        play.Run(2);
        play.ExpectEqual(ControlsType.Humanoid, Modes.CurrentControls);
        Roaming.ExpectOnTheGround(play);
    }

    /// <summary>
    /// Takes two missions in one ride: one that supplies a bike of its own, then one done on
    /// whatever the player is riding.
    /// </summary>
    private static void Bike(Play play)
    {
        Enter(play, BikeMission);
        var parked = Roaming.Parked("SportsBike");
        Roaming.WalkIntoReach(play, parked, seconds: 40);
        play.Tap(Key.E);
        IslandBikeScenarios.GetOn(play, parked);
        var bike = Hub.OwVehicleManager.ActiveVehicle!;
        var ridden = bike.Find<KestruneBikeController>()!;
        PlayMission(play, ControlsType.Bike, Hub.BikeCamera, ridden.bikeReferences.Rotator, BikeMission);
        play.Expect(Hub.BikeCanvas.kestruneBikeController == ridden && play.CanClick("Throttle"), "the bike's controls to drive the bike taken");
        play.Expect(ridden.bikeReferences.cameraController is { Owner.IsActive: true }, "the bike's own views back");
        var rider = new BikeRider(play, ridden);
        var from = rider.Position;
        // Aims 15 m ahead but asks for only 8 m of progress below, which leaves room for stopping
        // short.
        rider.RideTo(from + ridden.bikeReferences.Rotator.Forward.Flat * 15, speed: 5, within: 15);
        rider.Stop();
        play.Expect(rider.Position.DistanceTo(from) > 8, "the bike to ride on again");
        play.Expect(ridden.bikeAudio.engineSound is { IsPlaying: true, Muted: false }, "the engine to be heard again");

        // A mission lost to the clock doesn't move the sequence on, so the saved index still
        // points at the first mission and has to be set by hand for the second offer.
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, IndexOf(OwnVehicleMission));
        // The kind is read from the bike being ridden, and PlayMission expects the mission's
        // vehicle to be of that same kind.
        PlayMission(play, ControlsType.Bike, Hub.BikeCamera, ridden.bikeReferences.Rotator, OwnVehicleMission,
            rides: bike.Find<CarComponents>()!.vehicleName);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 4, "the rider to get off");
        play.Run(2);
        play.ExpectEqual(ControlsType.Humanoid, Modes.CurrentControls);
        play.Expect(parked.Owner.IsActive && Hub.OwVehicleManager.ActiveVehicle is null, "the bike parked again");
    }

    /// <summary>
    /// Counts from zero, so the third mission gives 2. A name missing from the sequence gives -1,
    /// which callers would save as the next mission.
    /// </summary>
    private static int IndexOf(string mission) => IslandMissions.Sequence.Select(level => level.LevelName).ToList().IndexOf(mission);

    /// <summary>Into free roam with the short mission next in the sequence. Offers are turned down on the way to the ride.</summary>
    private static void Enter(Play play, string mission = ShortMission)
    {
        play.Launch();
        Preferences.SetInt(OW_LevelsManager.NextMissionKey, IndexOf(mission));
        Roaming.Enter(play);
    }

    /// <summary>
    /// From aboard a ride, takes the next offer, wins the mission through its keys or lets it run out, and returns, and
    /// expects the ride's mode back as it was: its view, its controls and the minimap centred on it, with nothing of the
    /// mission left behind.
    /// </summary>
    private static void PlayMission(
        Play play, ControlsType mode, SceneObject camera, SceneObject? ride, string mission = ShortMission, bool win = false,
        LevelStartingVehicle? rides = null)
    {
        // An offer turned down on the way may have brought an ad.
        play.RunUntil(() => !Roaming.IsInterrupted(play), within: 15, "the offer or ad turned down on the way to go");
        play.CloseAnyAd();
        var icons = RideIcons();
        var minimap = Hub.MiniMapRendere.Camera;
        // Kept for comparison after the return. Without a minimap camera the later distance is
        // null, and null < 10 is false, so the check fails instead of passing unnoticed.
        var centre = minimap?.Centre ?? default;
        play.Shot("before-the-offer");
        // Must come before the wait for the offer, which would otherwise be turned down before it
        // could be accepted.
        play.TurnsDownOffers = false;
        MissionScenarios.TakeNextOffer(play);
        play.RunUntil(() => Hub.OWLevelsManager.isRunning, within: 8, "the mission's clock");
        play.ExpectEqual(mission, Hub.OWLevelsManager.Mission?.LevelName);
        // A ride that was given must be inactive; the camera is consulted only when the ride is
        // null, as for the wheel.
        play.Expect(!Roaming.Walker.IsActive && !(ride?.IsActive ?? camera.ActiveSelf), "the ride and the walker away while the mission runs");
        play.Shot("mission");
        if (rides is { } kind)
        {
            play.ExpectEqual(kind, GameManager.Required.player?.Find<CarComponents>()?.vehicleName, "the mission's vehicle");
        }

        if (win)
        {
            MissionScenarios.PlayToTheEnd(play, Hub.OWLevelsManager.Mission!);
        }
        else
        {
            MissionScenarios.WaitForTimeUp(play);
        }

        MissionScenarios.Return(play, mode);
        // Back on only after the return, so that an offer coming during the ride's last checks is
        // turned down again.
        play.TurnsDownOffers = true;

        play.Expect(camera.ActiveSelf, $"the view of {mode} back");
        // The car camera may be on only for a car that is not a boat. In other modes the parked
        // vehicle is not looked at, which matters because there may be none.
        play.Expect(!Hub.CarCamera.ActiveSelf || mode == ControlsType.Car && !Hub.OwVehicleManager.ActiveDummyRef!.isBoat, "the mission's camera gone");
        play.Expect(GameManager.Required.player is null && Scene.FindAll<LevelControl>().Count == 0, "nothing of the mission left");
        play.Expect(!play.IsShowing("Mission timer") && play.CanClick("Pause"), "free roam's own screen back");
        play.Expect(Hub.MiniMapRendere.Camera == minimap && minimap?.Centre.Flat.DistanceTo(centre.Flat) < 10,
            "the minimap's view from before the mission");
        if (ride is not null)
        {
            play.Expect(ride.IsActive, $"the ride of {mode} back");
            play.Expect(Hub.MiniMapRendere.Camera?.Centre.Flat.DistanceTo(ride.Position.Flat) < 10, "the minimap to centre on the ride");
        }

        play.Run(2);
        // Compares text such as "arrow icon", so a missing, extra or reordered icon fails. Rides
        // not taken where they stand give an empty string both times.
        play.ExpectEqual(icons, RideIcons());
        play.Shot("back");
        play.ExpectTidyScreen();
    }

    /// <summary>The icons that a ride taken where it stands shows on the minimap: arrows and icons of its own, as "arrow" and "icon".</summary>
    private static string RideIcons() =>
        Hub.OwVehicleManager is { ActiveDummyRef: { } parked, ActiveVehicle: { } taken } && parked.Owner == taken
            ? string.Join(" ", taken.FindAllInChildren<MinimapItem>().Where(item => item.IsRunning).Select(item => item.TurnsWithObject ? "arrow" : "icon"))
            : "";
}
