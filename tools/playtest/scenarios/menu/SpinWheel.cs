using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Spins the prize wheel until every sector has come up, and checks that each pays what the knob points at.</summary>
internal sealed class SpinWheel : IScenarioSource
{
    private const int MostSpins = 60;

    public IEnumerable<Scenario> Scenarios => [new("spin-wheel", Script)];

    private static void Script(Play play)
    {
        MenuPath.Open(play);
        play.Click("Spin");
        play.RunFrames(30);
        ScreenSizes.ExpectTidyAtEach(play, "wheel");

        var paid = new HashSet<int>();
        var spins = 0;
        while (paid.Count < SpinWheelController.Sectors)
        {
            play.Expect(++spins <= MostSpins, $"every sector within {MostSpins} spins, not only {string.Join(", ", paid)}");
            if (!play.IsShowing("Spin page"))
            {
                play.ClickWhenReady("Spin");
            }

            paid.Add(Spin(play, paid));
            play.ClickWhenReady("Collect");
        }

        Console.WriteLine($"  all {paid.Count} prizes paid in {spins} spins");
    }

    /// <returns>The prize that the knob pointed at, and that was paid. The first stop on each prize is pictured.</returns>
    private static int Spin(Play play, IReadOnlySet<int> paid)
    {
        var balance = PrefsManager.PlayerCoins;
        play.ClickWhenReady("SpinNow");
        play.WatchAd();
        play.Expect(!play.CanClick("SpinNow") && !play.CanClick("Spin page/Close"), "no spin nor way out while it turns");
        if (paid.Count == 0)
        {
            play.Run(1.5f);
            play.Shot("turning");
        }

        play.RunUntil(() => SpinWheelController.wheelStopped, within: 6, "the wheel to stop");
        var prize = PrizeUnderTheKnob(play);
        if (!paid.Contains(prize))
        {
            play.Shot($"stopped-on-{prize}");
        }

        play.RunUntil(() => play.IsShowing("Congratulations"), within: 4, "the prize to be paid");
        play.ExpectEqual($"{prize}", play.TextOf("Congratulations/Earned"));
        play.ExpectEqual(balance + prize, PrefsManager.PlayerCoins);
        MainMenu.ExpectBalanceShown(play, balance + prize);
        return prize;
    }

    /// <summary>Reads the amount on the sector that the knob points at, as a player sees it on the screen.</summary>
    private static int PrizeUnderTheKnob(Play play)
    {
        var wheel = SpinWheelController.Required.wheel;
        var hub = Placement.Of(wheel).ScreenCentre;
        var knob = Vector2.Normalize(Placement.Of(wheel.Parent!.Children.Single(item => item.Name == "Knob")).ScreenCentre - hub);
        var amounts = wheel.FindAllInChildren<Label>()
            .Select(label => (label.Text, Facing: Vector2.Dot(Vector2.Normalize(label.ScreenBounds.Centre - hub), knob)))
            .OrderByDescending(amount => amount.Facing).ToList();

        // The wheel rests well inside a sector, never on the line between two.
        play.Expect(
            amounts[0].Facing - amounts[1].Facing > 0.2f, $"one amount under the knob, not {amounts[0].Text} and {amounts[1].Text}");
        play.Expect(play.Texts.Contains(amounts[0].Text), $"{amounts[0].Text} to be on the screen");
        return int.Parse(amounts[0].Text);
    }
}
