/*
 * Brings the game to a busy moment, holds input down, interrupts it and checks that it recovers.
 * Each scenario reaches its moment through Roaming, CareerRun or Strolling, then calls
 * InterruptAll and after it LetGoOfEverything, which releases the devices and checks that no input
 * is left over. Only then does it test what belongs to its own moment, and ExpectToMove shows that
 * the game still answers keys. That order matters, because ExpectToMove presses keys itself and
 * would hide one that had stuck.
 */
using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The window loses the focus, changes its size and is paused, with keys and the pointer held down, at moments when
/// the game is busy with something of its own. Afterwards the player lets go of everything, and nothing may stay held;
/// and the game must still play as it would have.
/// </summary>
internal sealed class Interruptions : IScenarioSource
{
    /// <summary>
    /// A landscape, an upright and a very wide window; the size in use beforehand is not listed, as
    /// Resize restores it.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1920, 1080), (500, 900), (2560, 1080)];

    public IEnumerable<Scenario> Scenarios =>
    [
        new("interrupt-walking", Walking),
        new("interrupt-driving", Driving),
        new("interrupt-phone", Phone),
        new("interrupt-race-intro", RaceIntro),
        new("interrupt-countdown", Countdown),
        new("interrupt-hand-over", HandOver),
        new("interrupt-ad", Ad),
        new("interrupt-result", Result),
        new("interrupt-riding", Riding),
        new("interrupt-ride-on", RideOn),
    ];

    private static void Walking(Play play)
    {
        Roaming.Enter(play);
        var stick = Scene.FindNamed("Walk stick")!.Get<Joystick>();
        // Three rounds let each of the three interruptions come first once.
        for (var round = 0; round < 3; round++)
        {
            // The stick is pulled to its full reach by the pointer while a key is held too, so
            // both kinds of input are down when the interruptions come.
            play.Grab("Walk stick", new Vector2(0, stick.Reach));
            play.Hold(Key.LeftShift);
            play.Run(0.4f);
            InterruptAll(play, round);
            LetGoOfEverything(play);
            play.Run(1);
            play.Expect(Roaming.Walker.Get<Body>().Velocity.Flat.Length() < 0.3f, "the walker to stand still once nothing is held");
            ExpectToMove(play, () => Roaming.Walker.Position, metres: 2, "the walker");
        }
    }

    private static void Driving(Play play)
    {
        CareerRun.Enter(play, 1);
        for (var round = 0; round < 3; round++)
        {
            play.Grab("Gas");
            play.Hold(Key.A);
            play.Run(0.3f);
            InterruptAll(play, round);
            LetGoOfEverything(play);
            ExpectNoThrottle(play);
            ExpectToMove(play, () => Driver.Car.Owner.Position, metres: 1.5f, "the car");
        }
    }

    private static void Phone(Play play)
    {
        Roaming.Enter(play);
        for (var round = 0; round < 3; round++)
        {
            play.Tap(Key.M);
            play.RunUntil(() => play.CanClick("Mobile/Body/Screen/Home/Cars"), within: 2, "the phone to open");
            play.Hold(Key.W);
            InterruptAll(play, round);
            LetGoOfEverything(play);
            // The phone may have closed during the interruptions. It is opened again only in that
            // case, since the same key would otherwise shut it.
            if (!MobilePhoneController.Instance!.MobStatus)
            {
                play.Tap(Key.M);
            }

            play.RunUntil(() => play.CanClick("Mobile/Body/Screen/Home/Cars"), within: 2, "the phone to be there still");
            var before = Roaming.Walker.Position;
            // Adding the round to the key gives Digit2, Digit3 and Digit4 in turn, so each round
            // picks another destination. Repeating one would leave the walker where it stands and
            // miss the 20 m asked for below.
            play.Tap(Key.Digit2 + round);
            play.RunUntil(
                () => Roaming.Walker.Position.DistanceTo(before) > 20 && !MobilePhoneController.Instance.MobStatus,
                within: 3, "the phone to take the walker away");
            // ExpectToMove counts height as well, so a walker still falling would pass without
            // answering any key.
            play.RunUntil(() => Roaming.Motor.isGrounded, within: 4, "the walker to stand");
            ExpectToMove(play, () => Roaming.Walker.Position, metres: 1, "the walker");
        }
    }

    /// <summary>
    /// Read from the hub on each use, so it is not tied to the scene that was loaded when a
    /// scenario began.
    /// </summary>
    private static RacingManager Race => Roaming.Hub.RacingManager!;

    /// <summary>On foot onto the race's pad, and yes to the race; the intro, which is a cut-scene, begins.</summary>
    private static void ToTheIntro(Play play)
    {
        Roaming.Enter(play);
        play.Tap(Key.M);
        play.RunUntil(() => play.CanClick("Mobile/Body/Screen/Home/Cars"), within: 2, "the phone to open");
        // Waits out the phone's slide before a destination is chosen.
        play.Run(Content.OpenWorld.Phone.SlideSeconds);
        play.Tap(Key.Digit6);
        play.RunUntil(() => Roaming.Walker.Position.DistanceTo(MobilePhoneController.Instance!.RacingTrack.Position) < 2, within: 3, "the trip to the circuit");
        play.RunUntil(() => Roaming.Motor.isGrounded, within: 4, "the walker to stand");
        Roaming.WalkTo(play, () => IslandRace.EntryPad.Position, within: 1, seconds: 40, until: () => play.CanClick("Race"));
        play.Run(0.5f);
        play.Tap(Key.Enter);
        play.CloseAnyAd();
        play.RunUntil(() => Race.CutsceneCamera.IsActive, within: 5, "the intro");
    }

    private static void RaceIntro(Play play)
    {
        ToTheIntro(play);
        // Half a second in, so the interruptions begin inside the cut-scene and not on its first
        // frame.
        play.Run(0.5f);
        play.Hold(Key.W);
        InterruptAll(play, 0);
        LetGoOfEverything(play);
        ExpectTheRaceToStart(play);
    }

    private static void Countdown(Play play)
    {
        ToTheIntro(play);
        play.RunUntil(() => Race.RaceCountDown, within: 6, "the countdown");
        play.Hold(Key.W);
        InterruptAll(play, 1);
        LetGoOfEverything(play);
        ExpectTheRaceToStart(play);
    }

    private static void ExpectTheRaceToStart(Play play)
    {
        play.RunUntil(() => Race.RaceStarted, within: 15, "the race to start");
        // W was held through the intro or the countdown, so a car more than 2 m from the fifth
        // grid place has driven off before the start.
        play.Expect(Race.config_ is { } && Driver.Car.Owner.Position.DistanceTo(IslandRace.Grid[4].Position) < 2, "the player's car still on its grid place at the start");
        ExpectNoThrottle(play);
        ExpectToMove(play, () => Driver.Car.Owner.Position, metres: 1.5f, "the car");
    }

    /// <summary>A level that hands the driving over from one vehicle to another behind a short cut-scene.</summary>
    private static void HandOver(Play play)
    {
        var run = CareerRun.Enter(play, 19);
        run.Drive();
        // Losing the driving controls is the sign that the cut-scene has begun; the 1.2 s after it
        // move the interruptions well into it.
        play.RunUntil(() => !run.CanDrive, within: 5, "the hand-over to take the controls");
        play.Run(1.2f);
        play.Hold(Key.W);
        play.Hold(Key.A);
        InterruptAll(play, 2);
        LetGoOfEverything(play);
        play.RunUntil(() => run.CanDrive, within: 15, "the driving controls after the hand-over");
        ExpectNoThrottle(play);
        ExpectToMove(play, () => Driver.Car.Owner.Position, metres: 1.5f, "the tow truck");
    }

    private static void Ad(Play play)
    {
        var run = CareerRun.Enter(play, 1);
        CareerScenarios.Win(run, 1);
        // Read after the win has been paid and before the ad, so that the doubling can be checked
        // exactly.
        var coins = PrefsManager.PlayerCoins;
        play.ClickWhenReady("DoubleCoins");
        play.RunUntil(() => play.Ad is not null, within: 5, "the ad");
        play.Run(0.5f);
        play.Hold(Key.W);
        InterruptAll(play, 0);
        // Without this argument the helper would close the ad that is being tested.
        LetGoOfEverything(play, keepingTheAd: true);
        play.Expect(play.Ad is not null, "the ad to stay up until it is left");
        play.RunUntil(() => play.CanClick("LeaveAd"), within: 40, "the way out of the ad");
        play.Click("LeaveAd");
        play.RunFrames(3);
        // The interruptions must neither lose the reward nor pay it twice. Doubling is done in
        // long and then capped, as a balance of 1,500,000,000 would overflow an int; the expected
        // value is then 2,147,483,647.
        play.ExpectEqual(int.CreateSaturating(coins * 2L), PrefsManager.PlayerCoins);
        play.Expect(!App.IsSuspended && Clock.TimeScale > 0, "the game to run on after the ad");
    }

    private static void Result(Play play)
    {
        var run = CareerRun.Enter(play, 1);
        CareerScenarios.Win(run, 1);
        for (var round = 0; round < 3; round++)
        {
            play.Hold(Key.W);
            InterruptAll(play, round);
            LetGoOfEverything(play);
            play.CloseAnyAd();
        }

        play.Expect(play.IsShowing("Level complete"), "the result to stay");
        run.Leave("Next");
        CareerRun.Begin(play);
        // Exactly one level further: the keys and clicks of the interruptions may not have skipped
        // or repeated one.
        play.ExpectEqual(2, PrefsManager.CurrentLevel);
        ExpectToMove(play, () => Driver.Car.Owner.Position, metres: 1.5f, "the car");
    }

    private static void Riding(Play play)
    {
        Roaming.Enter(play);
        var bike = Roaming.Parked("StreetBike");
        Roaming.WalkIntoReach(play, bike);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Hub.OwVehicleManager.ActiveDummyRef == bike && play.CanClick("Throttle"), within: 3, "the bike");
        // The bike's own moving part is followed, so the check below shows that the bike goes and
        // not merely the rider.
        var ridden = Roaming.Hub.OwVehicleManager.ActiveVehicle!.Find<KestruneBikeController>()!.bikeReferences.Rotator;
        for (var round = 0; round < 3; round++)
        {
            play.Grab("Throttle");
            play.Hold(Key.D);
            play.Run(0.3f);
            InterruptAll(play, round);
            LetGoOfEverything(play);
            // A Drive button that can be clicked would mean that the rider had been put off the
            // bike.
            play.Expect(!play.CanClick("Drive"), "to be still on the bike");
            ExpectToMove(play, () => ridden.Position, metres: 1, "the bike");
        }
    }

    private static void RideOn(Play play)
    {
        Strolling.FromResults(CareerRun.Enter(play, 1), 1);
        var ride = Strolling.Rides.SkateBoard;
        Strolling.WalkTo(play, () => ride.RewardedAdBtn.Position, within: 0.4f, seconds: 60, until: () => Strolling.Rides.Riding == ride);

        // Where the ride lies by the gate, riding on straight would go out through it and back to work.
        Strolling.WalkTo(play, () => Vector3.Zero, within: 6, seconds: 20);
        play.Hold(Key.W);
        play.Run(0.5f);
        InterruptAll(play, 0);
        LetGoOfEverything(play);
        play.Expect(Strolling.Rides.Riding == ride, "the ride to go on");
        ExpectToMove(play, () => Strolling.Walker.Position, metres: 1, "the rider");
        // The ride must still end by itself after the interruptions, and the check after it shows
        // that control has gone back to walking.
        play.RunUntil(() => Strolling.Rides.Riding is null, within: 40, "the ride's time to run out");
        ExpectToMove(play, () => Strolling.Walker.Position, metres: 1, "the walker");
    }

    /// <summary>
    /// Loses the focus and gets it back, changes the window's size and back, and pauses and resumes where the scene has
    /// a pause, in an order that the round turns, a few frames apart.
    /// </summary>
    private static void InterruptAll(Play play, int round)
    {
        Action<Play>[] interruptions = [LoseFocus, Resize, Pause];
        for (var i = 0; i < interruptions.Length; i++)
        {
            // The round shifts the starting point: round 0 runs focus, size, pause; round 1 size,
            // pause, focus; round 2 pause, focus, size. The gap after each grows from 2 frames to
            // 4, so the timing differs as well.
            interruptions[(i + round) % interruptions.Length](play);
            play.RunFrames(2 + round);
            play.Shot("interrupted");
        }
    }

    private static void LoseFocus(Play play)
    {
        play.World.SetFocus(false);
        play.Run(0.7f);
        play.World.SetFocus(true);
        play.RunFrame();
    }

    private static void Resize(Play play)
    {
        // Noted before the first change, as Screen.Size follows the window.
        var size = Screen.Size;
        foreach (var (width, height) in Sizes)
        {
            play.Resize(width, height);
            play.RunFrames(2);
        }

        play.Resize((int)size.X, (int)size.Y);
    }

    /// <summary>Presses the pause key; if a pause panel comes, waits a moment under it and resumes.</summary>
    private static void Pause(Play play)
    {
        play.Tap(Key.P);
        play.Run(0.3f);
        // Some moments have no pause panel, and then the key press alone is the interruption.
        if (play.CanClick("Resume"))
        {
            play.Run(0.7f);
            play.Expect(Clock.TimeScale == 0, "time to stand still under the pause panel");

            // A pointer held down elsewhere is lifted to click.
            play.World.Devices.SetPointerButton(false);
            play.RunFrame();
            play.CloseAnyAd();
            play.ClickWhenReady("Resume");
            play.Run(0.2f);
            play.Expect(Clock.TimeScale > 0, "time to run again after the pause");
        }
    }

    /// <summary>
    /// The player takes both hands off, and closes any ad unless <paramref name="keepingTheAd"/>. Nothing may stay held:
    /// no key, no control, no axis.
    /// </summary>
    private static void LetGoOfEverything(Play play, bool keepingTheAd = false)
    {
        play.World.Devices.ReleaseAll();
        // Time for the releases to reach the controls, and again after an ad has closed, so that
        // the checks see the game at rest and running.
        play.Run(0.5f);
        if (!keepingTheAd)
        {
            play.CloseAnyAd();
        }

        play.Run(0.5f);
        // Both sources are asked, since a key can be let go on the device and still be held by an
        // on-screen control.
        var held = Enum.GetValues<Key>().Where(key => key != Key.None && (Input.IsHeld(key) || VirtualInput.IsHeld(key))).ToList();
        play.Expect(held.Count == 0, $"no key held, but {string.Join(", ", held)} is");
        var pressed = Scene.FindAll<Control>().Where(control => control.IsPressed).Select(control => control.Owner.Path).ToList();
        play.Expect(pressed.Count == 0, $"no control pressed, but {string.Join(", ", pressed)} is");
        // Compared with exactly zero: after a full second an axis that eases back must have
        // arrived.
        play.Expect(
            DeviceAxes.Axis("Horizontal") == 0 && DeviceAxes.Axis("Vertical") == 0
                && VirtualInput.Axis("Horizontal") == 0 && VirtualInput.Axis("Vertical") == 0,
            "the steering and the throttle axes at rest");
        // An ad that is kept up may hold the game suspended, so this is asked only when ads have
        // been closed.
        play.Expect(keepingTheAd || (Clock.TimeScale > 0 && !App.IsSuspended), "the game to be running");
    }

    private static void ExpectNoThrottle(Play play)
    {
        play.Expect(Driver.Car.Throttle == 0, $"no throttle with nothing held, but it is {Driver.Car.Throttle:0.00}");
    }

    /// <summary>
    /// Holds W, as a player does to see that the game still answers, and then S, in case something stands in front,
    /// and expects something to go.
    /// </summary>
    private static void ExpectToMove(Play play, Func<Vector3> position, float metres, string what)
    {
        play.CloseAnyAd();
        var from = position();
        foreach (var key in new[] { Key.W, Key.S })
        {
            play.Hold(key);
            // Each key gets up to 3 s, counted in frames, and stops early once the distance is
            // passed.
            for (var frames = 0; frames < 3 * play.FramesPerSecond && position().DistanceTo(from) <= metres; frames++)
            {
                play.RunFrame();
            }

            play.Release(key);
            play.RunFrame();
            // Both keys are measured from the same starting point. With 1.5 m asked for, a car
            // that W moved 1 m up to a wall must reverse more than 2.5 m under S to pass.
            if (position().DistanceTo(from) > metres)
            {
                return;
            }
        }

        throw new PlayFailedException($"expected {what} to move under W or S, but it went {position().DistanceTo(from):0.0} m");
    }
}
