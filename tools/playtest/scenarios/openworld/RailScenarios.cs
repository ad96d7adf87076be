/*
 * Drives two rail vehicles through one shared script and checks them along the way. Train and
 * PumpCar enter the open world, fetch their TrainManager from the hub and hand it to Ride with a
 * control mode, the name of its controls, a minimum distance and the last walking points. Ride
 * calls Board, which walks there, gets aboard and runs ExpectAboard, then opens the throttle, adds
 * up the track covered until the vehicle stops, checks the cars against the rails, brakes and
 * steps off. The hub exists only once the open world is loaded, so Roaming.Enter has to come
 * first.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>On foot to the island's train and pump car, round the rail loop on each, and off again.</summary>
internal sealed class RailScenarios : IScenarioSource
{
    /// <summary>Round the station to the ramp at the platform's east end.</summary>
    internal static readonly Vector3[] ToTheTrain = [new(72, 0, -48), new(74, 0, -27), new(45, 1, -24)];

    /// <summary>Off the road north at the level crossing, to the car's south side.</summary>
    internal static readonly Vector3[] ToThePumpCar = [new(-106, 0, 178)];

    public IEnumerable<Scenario> Scenarios => [new("ride-train", Train), new("ride-pumpcar", PumpCar)];

    private static void Train(Play play)
    {
        Roaming.Enter(play);
        var train = Roaming.Hub.Train!.Get<TrainManager>();
        // The 600 m is compared with the distance summed in Ride, so a train that stops short
        // fails even if all its other checks would pass.
        Ride(play, train, ControlsType.Train, "Train controls", minimum: 600, ToTheTrain);
    }

    private static void PumpCar(Play play)
    {
        Roaming.Enter(play);
        var pumpCar = Roaming.Hub.PumpCar!.Get<TrainManager>();
        Ride(play, pumpCar, ControlsType.PumpCar, "Pump car controls", minimum: 500, ToThePumpCar);
        // Checked after Ride has ended, so the figure must still be inactive once the rider has
        // stepped off. The pattern also fails when there is no figure at all.
        play.Expect(Roaming.Hub.PumpCarDriver is { IsActive: false }, "the figure at the lever to go with the rider");
    }

    /// <summary>The icon that a rail vehicle shows on the minimap, and the player's arrow that it carries.</summary>
    private static (MinimapItem Icon, MinimapItem Arrow) Icons(DummyOW_Vehical boarding)
    {
        // The search starts at the parent because the icon and the arrow need not sit under the
        // boarding object itself. Inactive items are included since one of the two is expected not
        // to be running at a given time. Single throws unless there is exactly one item of each
        // kind.
        var items = boarding.Owner.Parent!.FindAllInChildren<MinimapItem>(includeInactive: true).ToList();
        return (items.Single(item => !item.TurnsWithObject), items.Single(item => item.TurnsWithObject));
    }

    /// <summary>Walks from home to a rail vehicle's step, the last of the way through <paramref name="last"/>, and boards it.</summary>
    internal static DummyOW_Vehical Board(Play play, TrainManager vehicle, ControlsType mode, string controls, params Vector3[] last)
    {
        var hub = Roaming.Hub;
        // Single makes a vehicle with no boarding point, or with two, fail here and not later in
        // the walk.
        var boarding = vehicle.Owner.FindAllInChildren<DummyOW_Vehical>().Single();
        var setOff = Clock.Time;
        // The walk ends when this vehicle is the one in reach and its Drive button can be clicked,
        // not on arrival at a point. The same condition is passed to each leg, so once it holds
        // the remaining legs finish at their first check.
        Roaming.WalkOnRoads(play, () => boarding.Owner.Position, until: () => hub.OWController.triggeredVehicle == boarding && play.CanClick("Drive"), last: last);
        Console.WriteLine($"  {mode}: walked to it in {Clock.Time - setOff:0} s");
        play.Shot("beside it");
        play.Click("Drive");
        play.RunUntil(() => hub.OWController.CurrentControls == mode && play.CanClick("GetOut"), within: 3, "boarding");
        play.Run(1);
        ExpectAboard(play, vehicle, boarding, controls);
        play.Shot("aboard");
        play.ExpectTidyScreen();
        return boarding;
    }

    /// <summary>The rider's controls are up, and the minimap follows the rail vehicle with the player's arrow on it.</summary>
    internal static void ExpectAboard(Play play, TrainManager vehicle, DummyOW_Vehical boarding, string controls)
    {
        play.Expect(play.IsShowing(controls) && !Roaming.Walker.IsActive, "the rider's controls in place of the walker");
        var (icon, arrow) = Icons(boarding);
        play.Expect(!icon.IsRunning && arrow.IsRunning, "the player's arrow in place of the vehicle's icon on the minimap");
        // If the minimap has no camera the distance is null, and null < 10 is false, so the
        // expectation fails instead of throwing.
        play.Expect(Roaming.Hub.MiniMapRendere.Camera?.Centre.DistanceTo(vehicle.Cars[0].Waggon.Owner.Position) < 10, "the minimap to follow the ride");
    }

    private static void Ride(
        Play play, TrainManager vehicle, ControlsType mode, string controls, float minimum, params Vector3[] last)
    {
        var hub = Roaming.Hub;
        var boarding = Board(play, vehicle, mode, controls, last);
        var (icon, arrow) = Icons(boarding);

        var track = vehicle.Spline;
        var from = vehicle.Cars[0].Position;
        var travelled = 0f;
        var previous = from;
        var started = Clock.Time;
        play.Hold(Key.W);
        // W is held just until the slider reads 1 and then let go. The run that follows therefore
        // relies on the throttle staying open without a key.
        play.RunUntil(() => vehicle.slider!.Value >= 1, within: 5, "the throttle to open");
        play.Release(Key.W);
        var lever = vehicle.Pump;
        // The extremes start at the wrong ends, 90 and -90, so that the first reading of the lever
        // replaces both.
        var leverLow = 90f;
        var leverHigh = -90f;
        var shot = false;
        play.RunUntil(() =>
        {
            var now = vehicle.Cars[0].Position;
            // Position along the loop falls back to zero at the seam, so the step is wrapped to
            // the track's length. On a 1000 m loop, going from 995 to 3 gives -992, which wraps to
            // 8 m.
            travelled += Maths.Repeat(now - previous, track.Spline.Length);
            previous = now;
            if (lever is not null)
            {
                leverLow = Math.Min(leverLow, vehicle.newRotation);
                leverHigh = Math.Max(leverHigh, vehicle.newRotation);
            }

            // By 150 m the ride is well under way, so the picture and the sound check catch it
            // moving. The flag keeps them to a single time.
            if (!shot && travelled > 150)
            {
                play.Shot("on the rails");
                // The sound may come from a TrainComponents on the vehicle or from the manager's
                // own source, whichever is found first in that order.
                var sound = vehicle.Owner.Find<TrainComponents>()?.audioSource ?? vehicle.audioSource;
                play.Expect(sound is { IsPlaying: true, Volume: > 0.3f }, "the ride to be heard on the move");
                shot = true;
            }

            // It runs until the other vehicle on the loop bars its way.
            return travelled > 60 && vehicle.Speed < 0.05f;
        }, within: 400, "the run round the loop");
        Console.WriteLine($"  {mode}: {travelled:0} m of track in {Clock.Time - started:0} s");
        play.Expect(travelled > minimum, $"a run of most of the loop, not {travelled:0} m");
        foreach (var car in vehicle.Cars)
        {
            // The waggon's real position is compared with the point on the track for the car's
            // logical position, so a car that has drifted off by 5 cm fails.
            var onTrack = track.PoseAt(car.Position).Position;
            play.Expect(car.Waggon.Owner.Position.DistanceTo(onTrack) < 0.05f, "every car on the rails");
            // The gap between the axles may differ from AxisDistance by less than 0.3 either way:
            // with a distance of 8, a gap of 8.2 passes and 8.4 fails.
            play.Expect(Math.Abs(car.FrontAxis.AbsolutePosition - car.BackAxis.AbsolutePosition) - vehicle.AxisDistance is > -0.3f and < 0.3f,
                "each car's axles their distance apart");
        }

        if (lever is not null)
        {
            // Without a Pump the extremes are never updated, hence the guard. Otherwise the lever
            // must have been seen both below 8° and above 34° during the run.
            play.Expect(leverLow < 8 && leverHigh > 34, $"the lever to rock from stop to stop, not {leverLow:0}° to {leverHigh:0}°");
        }

        play.Shot("held up");
        play.Hold(Key.Space);
        play.Run(0.5f);
        play.Release(Key.Space);
        play.Expect(vehicle.slider!.Value == 0, "the brake to close the throttle");
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the rider to step off");
        // Two seconds let the controls, the icons and the vehicle settle before the checks, which
        // want a speed of exactly zero.
        play.Run(2);
        play.Expect(hub.OWController.CurrentControls == ControlsType.Humanoid && !play.IsShowing(controls), "walking again");
        play.Expect(vehicle.Speed == 0, "the vehicle to stand once left");
        play.Expect(icon.IsRunning && !arrow.IsRunning, "the vehicle's own icon back on the minimap");
        Roaming.ExpectOnTheGround(play);
        play.Shot("stepped off");
    }
}
