/*
 * Checks what surrounds a level: the result screen and its buttons, failing and skipping, the
 * pause menu with its steering schemes, and the speed boost. Every scenario starts from a fresh
 * launch into level 1 and works through the interface by clicks and keys, so the steps depend on
 * the screen that the one before left open. Results borrows the winning drive from
 * CareerScenarios, while Failure uses its own drive into the roadworks.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Everything around a level: its results, failure, pause and boost.</summary>
internal sealed class LevelFlowScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("career-results", Results),
        new("career-fail", Failure),
        new("career-pause", Pause),
        new("career-nos", Boost),
    ];

    private static void Results(Play play)
    {
        var run = CareerRun.Enter(play, 1);
        CareerScenarios.Win(run, 1);
        var coins = PrefsManager.PlayerCoins;
        play.Expect(coins >= 500, $"coins from the road, but the balance is {coins}");
        // The label may take up to five seconds to show the balance that is already saved.
        play.RunUntil(() => play.TextOf("Coins count") == $"{coins}", within: 5);
        play.Expect(int.Parse(play.TextOf("Score count")) is >= 1101 and <= 1699);
        play.Shot("result");
        play.ExpectTidyScreen();

        // The doubling applies to the whole balance, so 600 coins become 1200, and the button has
        // to go afterwards.
        play.Click("DoubleCoins");
        play.WatchAd();
        play.ExpectEqual(coins * 2, PrefsManager.PlayerCoins);
        play.Expect(!play.IsShowing("DoubleCoins"));

        run.Leave("Replay");
        run = CareerRun.Begin(play);
        CareerScenarios.Win(run, 1);
        // Across the first play and the replay, completion is reported for both wins but the start
        // only once.
        play.ExpectEqual(2, play.TimesReported("CompleteLevel_1"));
        play.ExpectEqual(1, play.TimesReported("StartLevel_1"));
        run.Leave("Home");
        play.ExpectEqual(SceneNames.MainMenu, Scene.Name);
    }

    private static void Failure(Play play)
    {
        var run = CareerRun.Enter(play, 1);
        DriveIntoTheRoadworks(run);
        play.Shot("failed");
        play.ExpectTidyScreen();
        play.Expect(play.TextOf("Comfort").Contains("roadworks"), $"the card to say what went wrong, not \"{play.TextOf("Comfort")}\"");
        run.Leave("Retry");
        play.ExpectEqual(1, PrefsManager.CurrentLevel);

        // Begin returns a new run whose count of driven stretches is zero, so the second attempt
        // takes the first stretch again.
        DriveIntoTheRoadworks(CareerRun.Begin(play));
        play.ExpectEqual(2, play.TimesReported("FailLevel_1"));
        play.ClickWhenReady("SkipLevel");
        play.WatchAd();
        play.ExpectEqual(2, PrefsManager.CurrentLevel);
        CareerRun.Begin(play);
    }

    private static void DriveIntoTheRoadworks(CareerRun run)
    {
        // Only a failure trigger directly under the level counts, which leaves out those nested
        // deeper.
        var trench = Scene.FindTagged(Tags.MissionFail).First(trigger => trigger.Parent == CareerRun.Level).Position;
        var route = run.NextStretch();
        // Follows the route to 16 metres short of the trench, then heads straight for it. With the
        // trench nearest to the 120 metre mark, the route is left at 104.
        run.Driver.Follow(route.Slice(0, route.DistanceNearest(trench) - 16));
        run.Play.Shot("roadworks");
        run.Driver.DriveTo(trench, until: () => CareerRun.IsOver);
        run.Play.RunUntil(() => run.Play.CanClick("Retry"), within: 5);
        run.Play.Run(0.5f);
    }

    private static void Pause(Play play)
    {
        CareerRun.Enter(play, 1);
        // The gas stays held through the pause, so a car that was not really stopped would move
        // and fail the exact comparison of positions.
        play.Hold(Key.W);
        play.Run(2);
        play.Tap(Key.Escape);
        var pausedAt = Driver.Car.Owner.Position;
        play.Run(1);
        play.Expect(Driver.Car.Owner.Position == pausedAt && !Audio.Audible.Any(), "a pause to stop the car and the sound");
        play.Shot("paused");
        play.ExpectTidyScreen();
        play.Release(Key.W);

        // Each pass begins and ends in the pause menu: Resume closes it for the steering checks,
        // and Escape opens it again for the next scheme.
        foreach (var scheme in new[] { "Wheel", "Tilt", "Arrows" })
        {
            play.ClickWhenReady(scheme);
            play.ClickWhenReady("Resume");
            // Each scheme is tried with a letter and an arrow key for both steering and gas,
            // crossed over between the two calls.
            ExpectSteering(play, scheme, Key.A, Key.Up, side: -1);
            ExpectSteering(play, scheme, Key.Right, Key.W, side: 1);
            play.Shot(scheme.ToLowerInvariant());
            play.ExpectTidyScreen();
            new Driver(play).Stop();
            play.Tap(Key.Escape);
        }

        play.ClickWhenReady("Resume");
        play.ClickWhenReady("HUD/Settings");
        play.ClickWhenReady("Quit");
        play.Run(0.5f);
        play.Shot("quit");
        play.ClickWhenReady("Leave");
        play.Expect(App.QuitRequested);
    }

    private static void ExpectSteering(Play play, string scheme, Key steer, Key gas, int side)
    {
        play.Hold(steer);
        play.Hold(gas);
        play.Run(0.5f);
        // Multiplying by the side turns left into a positive number: an input of -0.5 with side -1
        // gives 0.5, which passes.
        play.Expect(Driver.Car.SteerInput * side > 0.3f && Driver.Car.GasInput > 0.9f, $"{steer} and {gas} to drive with {scheme}");
        play.Release(steer);
        play.Release(gas);
        play.Run(0.3f);
    }

    /// <summary>A burst drains its gauge by the frame, about 200 frames, so it lasts longer at a lower frame rate.</summary>
    private static float BurstSeconds(Play play) => 240f / play.FramesPerSecond;

    private static void Boost(Play play)
    {
        CareerRun.Enter(play, 1);
        var lens = CarRegistry.ActiveMainCamera!;
        play.Tap(Key.N);
        play.Run(1);
        play.Expect(Driver.Car.Speed > 30 && lens.FieldOfView == 90 && lens.Owner.Get<MotionBlur>().Enabled, "a burst");
        play.Shot("burst");
        play.Hold(Key.S);
        // The brake is held while the gauge drains. The limit follows the frame rate: 240 / 60
        // allows 4 seconds, and 240 / 30 allows 8.
        play.RunUntil(() => play.CanClick("Nos"), within: BurstSeconds(play));
        play.Release(Key.S);
        play.Run(2);
        play.Expect(lens.FieldOfView == 60 && !lens.Owner.Get<MotionBlur>().Enabled, "the view to settle");

        // The second burst uses up the last charge, so the next click on the button leads to an ad
        // that refills it.
        play.Tap(Key.N);
        play.Hold(Key.S);
        play.RunUntil(() => play.CanClick("Nos"), within: BurstSeconds(play));
        play.Release(Key.S);
        play.ExpectEqual("X0", play.TextOf("Charges"));
        play.Click("Nos");
        play.WatchAd();
        play.ExpectEqual("x2", play.TextOf("Charges"));
    }
}
