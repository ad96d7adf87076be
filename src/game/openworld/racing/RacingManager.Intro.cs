/*
 * Runs a race's opening as one routine, Intro, spread over several waits. It picks the vehicle
 * through RaceVehicle, sets it on the grid, adds the player's record to cars, plays the cutscene
 * and the countdown, and then lets the race go. The order matters: config_ has to be set before
 * HandleextraUi reads it, and the player's record has to be in cars before SetWayPoints hands out
 * the track's line. RaceStarted turns true only after the countdown, and the finish line ignores
 * AI cars until then.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld;

// The start of a race: the vehicle to race in, the cars on the grid, the intro, the countdown and the off.
public sealed partial class RacingManager
{
    private IEnumerable<Wait> Intro()
    {
        var player = new RacingCar();
        EnterTriggersStatus(false);
        yield return Wait.Seconds(FirstWait);

        config_ = RaceVehicle();
        OW_LevelsManager.RaiseMissionStart();
        yield return Wait.Seconds(ConfigWait);

        var config = config_!;
        Hub.CarCamera.SetActive(false);
        // Kinematic from the move to the grid until the waypoints are set, so that forces and
        // gravity don't shift the vehicle meanwhile.
        config.Rigidbody.IsKinematic = true;
        Log.Info($"Racing in {config.Vehicle.Name}");
        config.Vehicle.SetPose(PlayerTrackPos.Position, PlayerTrackPos.Rotation);
        if (InitialControlsType == ControlsType.Bike)
        {
            config.Vehicle.Find<KestruneBikeController>()?.bikeReferences.Rotator.LocalRotation = Quaternion.Identity;
            foreach (var record in cars.Where(record => record.aiController is not null))
            {
                // AdjustAICarSpeeds uses the same factor while the player isn't leading a bike
                // race. With a factor of 0.5, a template speed of 100 would become 50.
                record.aiController!.TopSpeed = record.originalMaxSpeed * BikeSpeedReductionFactor;
            }
        }

        // A way chosen in free roam gives way to the race's, marker and all.
        Hub.NaviagationPath.ClearWay();
        Hub.NaviagationPath.StartPath(Destination, PlayerTrackPos, EnableHud: false);
        (player.PositionText, player.Car, player.PosCanvas) = (PlayerPOsText, config.Vehicle, PlayerPOsPanel);
        // This record has no aiController, which is how the later loop that frees the AI drivers
        // passes over the player.
        cars.Add(player);
        yield return Wait.Seconds(PlaceWait);

        SetWayPoints();
        config.Rigidbody.IsKinematic = false;
        config.Camera.SetActive(false);
        Hub.OwUiManager.LoadingScreen.SetActive(false);
        HandleextraUi(false);
        CutsceneCamera.SetActive(true);
        DummyCarsParent.SetActive(false);
        Hub.MissionPopup.StopPopup();
        config.Canvas.SetActive(false);
        AiCarsParent.SetActive(true);
        MinimapDisplay?.SetActive(false);
        yield return Wait.Seconds(IntroSeconds);

        Hub.OwUiManager.FadeInFadeOut(0.1f, 0.5f);
        yield return Wait.Seconds(FadeWait);

        CutsceneCamera.SetActive(false);
        config.Camera.SetActive(true);
        MinimapDisplay?.SetActive(true);
        RaceStartImage_.Owner.SetActive(true);
        RaceCountDown = true;
        // Each picture stays for a second, so three of them hold the cars for three seconds; an
        // empty list goes straight on to the start.
        foreach (var sprite in RaceStartElements)
        {
            RaceStartImage_.Sprite = sprite;
            RaceStartImage_.SetNativeSize();
            yield return Wait.Seconds(1);
        }

        RaceStartImage_.Owner.SetActive(false);
        RaceCountDown = false;
        config.Canvas.SetActive(true);
        foreach (var record in cars.Where(record => record.aiController is not null))
        {
            record.aiController!.Car.CanControl = true;
        }

        foreach (var zone in ExitTrackTriggers)
        {
            zone.SetActive(true);
        }

        RaceStarted = true;
        foreach (var record in cars)
        {
            record.PosCanvas?.SetActive(true);
        }

        (GotCheckPOints, completeChecks) = (-1, 0);
        CountCheckPOint();
        ResetRaceTrack();
        OnRaceStart?.Invoke();
        StartRoutine(Stopwatch());
    }

    /// <summary>The vehicle to race in, by the mode in which the player came: its own car, or a new one for a walker.</summary>
    private VehicleConfig? RaceVehicle()
    {
        // A Car or Bike mode whose vehicle can't be found fails its guard and lands in the default
        // case, as an unknown mode does: an error is logged and null comes back.
        switch (InitialControlsType)
        {
            case ControlsType.Car when CarRegistry.ActivePlayerVehicle is { } car:
                return new VehicleConfig(car.Owner, car.Body, Hub.CarCamera, Hub.CarCanvas);
            case ControlsType.Bike when Hub.OwVehicleManager.ActiveVehicle is { } ridden
                && ridden.Find<KestruneBikeController>() is { } bike:
                Hub.CarCamera.SetActive(true);
                // The cut stays on the bike's settings after this method returns, so slowedBike
                // keeps hold of the bike that had it.
                bike.bikeSettings.maxSpeed -= BikeTopSpeedCut;
                slowedBike = bike;
                return new VehicleConfig(ridden, bike.bikeReferences.BikeRb, Hub.BikeCamera, Hub.BikeCanvas.Owner);
            case ControlsType.Humanoid:
                var given = Scene.Spawn(carTemplate, PlayerTrackPos.Position, PlayerTrackPos.Rotation);
                Hub.OwVehicleManager.TakeRaceCar(given);
                return new VehicleConfig(given, given.Get<Body>(), Hub.CarCamera, Hub.CarCanvas);
            default:
                Log.Error($"Unsupported ControlsType: {InitialControlsType}");
                return null;
        }
    }
}
