/*
 * Plays the island through simulated keys, clicks and drags, and checks after each action what the
 * game shows and holds. Scenarios hands out the two runs as delegates, and both start with
 * Roaming.Enter. A run is one long story: a step starts from the place, vehicle and held keys that
 * the one before it left, so moving or dropping a step changes what later ones test. Between input
 * and check the Play calls let the game go on, for a fixed spell or until a condition holds within
 * a limit.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Walking and driving about the island.</summary>
internal sealed class OpenWorldScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("walk", Walk), new("ride-car", RideCar)];

    private static void Walk(Play play)
    {
        Roaming.Enter(play);
        play.Shot("home");
        play.ExpectTidyScreen();
        play.Tap(Key.Escape);
        play.Expect(play.CanClick("Resume") && Clock.TimeScale == 0, "Esc to pause");
        play.Run(0.5f);
        play.Shot("paused");
        play.ExpectTidyScreen();
        play.Tap(Key.Escape);
        play.Expect(!play.IsShowing("Resume") && Clock.TimeScale == 1, "Esc again to play on");
        var motor = Roaming.Motor;

        // Half a push walks.
        var stick = Scene.FindNamed("Walk stick")!.Get<Joystick>();
        // The drag is half the stick's own reach, so it stays half a push whatever the stick's
        // size. The stick is still held when Measure returns, hence the LetGo below.
        var speed = Measure(() => play.Grab("Walk stick", drag: new Vector2(0, stick.Reach * 0.5f)), () => play.Run(3));
        play.LetGo();
        play.Shot("walked");
        play.Expect(speed is > 1.4f and < 2.8f, $"half a push to walk at about 2 m/s, not {speed:0.0}");

        // W stays down through both measurements and Shift is only added for the second; letting
        // go of W in between would time Shift alone.
        var run = Measure(() => play.Hold(Key.W), () => play.Run(3));
        play.Shot("ran");
        var sprint = Measure(() => play.Hold(Key.LeftShift), () => play.Run(2.5f));
        play.Shot("sprinted");
        play.Release(Key.LeftShift);
        play.Release(Key.W);
        play.Expect(run is > 3 and < 4.6f, $"a run to go at about 4 m/s, not {run:0.0}");
        // Judged against the run just timed, not a fixed speed: after a run at 4.0 m/s the sprint
        // must top 5.0.
        play.Expect(sprint > run + 1, $"a sprint at {sprint:0.0} m/s to outpace a run at {run:0.0}");
        play.Run(1);

        // The height before the jump is the zero for the rise. With ground at 2.0 and a peak of
        // 2.7 the rise is 0.7 m, which passes the 0.6 m asked for below.
        var ground = Roaming.Walker.Position.Y;
        var highest = ground;
        play.Tap(Key.Space);
        for (var frame = 0; frame < 90; frame++)
        {
            play.RunFrame();
            highest = Math.Max(highest, Roaming.Walker.Position.Y);
            if (frame == 20)
            {
                play.Shot("jumped");
            }
        }

        play.Expect(highest - ground > 0.6f, $"a jump to lift the walker, but it rose {highest - ground:0.00} m");
        // The ninety frames may end with the walker still in the air, and the walks further down
        // should start from the ground.
        play.RunUntil(() => motor.isGrounded, within: 3, "the walker to land");

        var facing = Roaming.CameraHeading;
        play.Grab("Look", drag: new Vector2(120, 0));
        play.Run(0.3f);
        play.LetGo();
        play.Run(0.5f);
        play.Expect(Math.Abs(Maths.DeltaAngle(facing, Roaming.CameraHeading)) > 20, "a drag to turn the view");

        Roaming.WalkTo(play, () => Island.Home.Position, within: 2);
        play.Shot("back home");
        Roaming.ExpectOnTheGround(play);
        Roaming.WalkTo(play, () => Island.HomeBays[4].Position, within: 4.5f);
        play.Shot("by the cars");
        Roaming.ExpectOnTheGround(play);
    }

    private static void RideCar(Play play)
    {
        Roaming.Enter(play);
        var vehicles = Roaming.Hub.OwVehicleManager;
        var first = Roaming.Parked("Car");
        Roaming.WalkIntoReach(play, first);
        play.Shot("by the car");
        play.Expect(!play.IsShowing("Drive/AdMark"), "no ad mark on a car that is free to drive");
        // Has to be checked before the car is taken, because after a ride the hint is expected to
        // be gone.
        play.Expect(play.IsShowing("Hint"), "the walking hint until the first ride");

        // A second press while the first is still under way takes nothing more.
        play.Tap(Key.E);
        play.Click("Drive");
        play.RunUntil(() => vehicles.ActiveVehicle is not null && play.CanClick("GetOut"), within: 3, "the car to be taken");
        // Leaves time for a car made by the second press to turn up before the count.
        play.Run(1);
        play.ExpectEqual(1, Roaming.PlayersCars, "the number of cars made");
        // The parked and the driven car are two objects. Taking the car switches the parked one
        // off, and the swap below destroys the driven one and switches the parked one on again.
        play.Expect(!first.Owner.IsActive && !Roaming.Walker.IsActive, "the parked car and the walker to give way to the driven one");
        play.Shot("at the wheel");
        play.ExpectTidyScreen();
        ExpectNosButtonFor(play, Driver.Car.Owner);

        var swapFor = Roaming.Parked("BMW_M4");
        var road = Island.Roads.Route(first.Owner.Pose, Island.SeafrontBays[3].Moved(forward: -12));
        var setOff = Clock.Time;
        Roaming.InTraffic(play).Follow(road);

        // Up to a parked car, on purpose and gently.
        var approach = new Driver(play) { CruiseSpeed = 12, GivesWayTo = _ => false };
        // Aims two metres ahead of the parked car's origin, but ends as soon as the swap is
        // offered, so the aim itself need not be reached.
        approach.DriveTo(swapFor.Owner.PointToWorld(Vector3.Forward * 2), until: () => play.CanClick("Swap"));
        approach.Stop();
        // Measured to the route's end only after the approach to the parked car, so the 15 m
        // allowed below has to cover that last stretch too.
        var missed = Driver.Car.Owner.Position.DistanceTo(road.End.Position);
        Log.Info($"ride-car: {road.Length:0} m of road in {Clock.Time - setOff:0} s");
        play.Expect(road.Length > 250, $"a drive of a few hundred metres, not {road.Length:0} m");
        play.Expect(missed < 15, $"the drive to have reached the seafront, but it ended {missed:0} m short");
        play.Shot("beside another car");

        // Kept before the swap, since Driver.Car is the new car afterwards and the old one is
        // destroyed.
        var left = Driver.Car.Owner;
        var leftAt = left.Position;
        play.Tap(Key.X);
        play.Tap(Key.X);
        play.RunUntil(() => vehicles.ActiveDummyRef == swapFor, within: 3, "the swap");
        play.Run(3);
        play.ExpectEqual(1, Roaming.PlayersCars, "the number of cars after a swap");
        play.Expect(left.IsDestroyed && first.Owner.IsActive, "the first car to be parked where it was left");
        play.Expect(first.Owner.Position.DistanceTo(leftAt) < 2, $"the first car to stand where it was left, not at {first.Owner.Position:0.0}");
        play.ExpectEqual(ControlsType.Car, Roaming.Hub.OWController.CurrentControls);
        play.Shot("swapped");

        // The target is worked out once, before setting off, so it stays 10 m from the starting
        // point and does not run on ahead of the car.
        new Driver(play).DriveTo(Driver.Car.Owner.PointToWorld(Vector3.Forward * 10));
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the walker to get out");
        // Time for the parked car's body to come to rest and turn kinematic, which is checked
        // below.
        play.Run(3);
        play.Expect(vehicles.ActiveVehicle is null && swapFor.Owner.IsActive, "the swapped car to be parked again");
        play.Expect(!play.IsShowing("GetOut"), "no way out once out");
        play.Expect(!play.IsShowing("Hint"), "the walking hint put away after a ride");
        play.Expect(swapFor.Owner.Get<Body>().IsKinematic, "the parked car to have settled and frozen");
        Roaming.ExpectOnTheGround(play);
        play.Shot("got out");

        // A locked car opens for a rewarded ad.
        var locked = Roaming.Parked("Mcleran");
        // The walk ends once the controller holds this very car as the one in reach, so the ad
        // mark and the E key below concern it and not a neighbour.
        Roaming.WalkTo(play, () => locked.Owner.Position, within: 1, until: () => Roaming.Hub.OWController.triggeredVehicle == locked);
        play.Expect(play.IsShowing("Drive/AdMark"), "the ad mark on a locked car");
        play.Shot("by a locked car");
        play.Tap(Key.E);
        play.WatchAd();
        play.RunUntil(() => vehicles.ActiveDummyRef == locked && play.CanClick("GetOut"), within: 3, "the locked car to be taken");
        play.Expect(locked.Unlocked, "the car to stay open once paid for");
        play.Run(1);
        play.Shot("in the paid-for car");
        ExpectNosButtonFor(play, Driver.Car.Owner);

        // A minute in, the island reports once what the player is doing: {"1":{"Car":"..."}}, or {"1":"Humanoid"} on foot.
        var timings = play.Reports.Select(report => report.Data["json"]?.GetValue<string>() ?? "").Where(json => json.StartsWith("{\"1\":")).ToList();
        // Comes last because a minute must have gone by, and the next check reads timings[0],
        // which an empty list lacks.
        play.ExpectEqual(1, timings.Count, "play-time reports");
        // The name is looked for with its quotes, so that it cannot match inside a longer word.
        play.Expect(Enum.GetNames<ControlsType>().Any(mode => timings[0].Contains($"\"{mode}\"")), $"the report {timings[0]} to name a way of getting about");
    }

    /// <summary>
    /// Checks both ways: with canUseNos set the button must show, and without it the button must be
    /// missing.
    /// </summary>
    private static void ExpectNosButtonFor(Play play, SceneObject car)
    {
        var bottle = car.Get<CarComponents>().canUseNos;
        play.ExpectEqual(bottle, play.IsShowing("Nos"), $"the NOS button on the island exactly when the {car.Name} has a bottle");
    }

    /// <summary>Metres a second over the flat, while <paramref name="move"/> runs after <paramref name="begin"/>.</summary>
    private static float Measure(Action begin, Action move)
    {
        // The input goes first, so that its own time is not counted and the clock starts with it
        // already held. Flat leaves height out: 6 m over the ground in 3 s gives 2.0 m/s, uphill
        // or down. The move must let game time pass, or the division is by zero.
        begin();
        var (from, at) = (Roaming.Walker.Position, Clock.Time);
        move();
        return (Roaming.Walker.Position - from).Flat.Length() / (Clock.Time - at);
    }
}
