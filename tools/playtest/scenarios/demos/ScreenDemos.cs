/*
 * Plays through three screens, each of which its scenario puts in place for itself. The fortune
 * wheel is launched directly and spun until each prize in a table has come up, with the holdings
 * compared before and after every claim. The old menu and the template panels replace entries in
 * the play's scene catalogue instead, which has to happen before start-up leads to those scenes.
 */
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Screens that work but that the player's menus do not lead to.</summary>
internal sealed class ScreenDemos : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("demo-fortune-wheel", SpinUntilEveryPrizeIsSeen),
        new("demo-old-menu", OldMenu),
        new("demo-template-panels", TemplatePanels),
    ];

    private static void SpinUntilEveryPrizeIsSeen(Play play)
    {
        // Coins, spins, pans and skateboards after taking the double where it is offered.
        var pays = new Dictionary<string, (int, int, int, int)>
        {
            // The keys must equal the texts on the wheel's sectors, since the text under the
            // pointer is used to look up the expected gain.
            ["spin"] = (0, 2, 0, 0),
            ["1000"] = (2000, 0, 0, 0),
            ["2000"] = (4000, 0, 0, 0),
            ["3000"] = (6000, 0, 0, 0),
            ["pan"] = (0, 0, 4, 0),
            ["skateboard"] = (0, 0, 0, 4),
            ["jackpot"] = (1000, 0, 2, 2),
            ["lost"] = (0, 0, 0, 0),
        };
        play.LaunchScene(FortuneWheelScene.Build);
        var wheel = FortuneWheel.Required;
        play.Run(1.5f);
        play.Expect(!play.CanClick("Spin") && play.TextOf("Timer") == "Next Free Spin: 0:00:01", "the timer to hold the button back");
        play.Shot("waiting");

        var seen = new HashSet<string>();
        for (var spins = 0; seen.Count < pays.Count; spins++)
        {
            // Stops the scenario with a failure if some prize hasn't appeared after 200 spins,
            // where the loop would otherwise go on.
            play.Expect(spins < 200, "every prize to come up");
            play.ClickWhenReady("Spin");
            play.RunUntil(() => play.IsShowing("Win"), within: 10);
            // The sector under the pointer is the one whose up direction points most nearly
            // upwards: upright it has a Y of 1, turned by 45 degrees about 0.71.
            var underPointer = wheel.wheelPartsParent.Children.MaxBy(sector => sector.Up.Y)!.Get<WheelPart>().valueText.Text;
            play.Run(0.5f);
            if (seen.Add(underPointer))
            {
                play.Shot(underPointer);
            }

            // Read once the win is on show but before it is claimed, so the difference is the
            // prize alone.
            var before = Holdings();
            // The order matters: Double is taken before Collect when both show, and the table
            // holds the doubled amounts.
            play.ClickWhenReady(new[] { "Double", "Collect", "TryAgain" }.First(play.IsShowing));
            var gain = Holdings().Zip(before, (now, then) => now - then).ToArray();
            play.ExpectEqual(pays[underPointer], (gain[0], gain[1], gain[2], gain[3]), $"the prize of {underPointer}");
        }

        // Checks that the winnings stayed in the wheel's own count and did not reach the player's
        // coins.
        play.ExpectEqual(0, PrefsManager.PlayerCoins);

        // The order must match the tuples in the table: coins, spins, pans, skateboards.
        int[] Holdings() => [wheel.Coins, wheel.spinAvailable, Preferences.GetInt("pan"), Preferences.GetInt("skateboard")];
    }

    private static void OldMenu(Play play)
    {
        play.Catalog.Scenes[SceneNames.MainMenu] = OldMenuScene.Build;
        OpenList(storedLevel: 99);
        play.Expect(play.Texts.Contains("12/12") && play.Texts.Contains("1"), "a level beyond the list to be clamped");

        OpenList(storedLevel: 3);
        play.Expect(play.Texts.Contains("3/12") && play.Texts.Contains("03") && !play.Texts.Contains("04"));
        // With level 3 stored, nine of the twelve tiles are locked: one offers to unlock and the
        // other eight to play.
        play.ExpectEqual((1, 8), (play.Texts.Count(text => text == "WATCH AD TO UNLOCK"), play.Texts.Count(text => text == "WATCH AD TO PLAY")));
        play.Shot("levels");
        play.ExpectTidyScreen();
        play.Tap(Key.Escape);
        play.Shot("main");
        // This second Escape, from the main page, has to bring the level list back, as Level2 is
        // clicked next without Play.
        play.Tap(Key.Escape);
        play.ClickWhenReady("Level2");
        play.RunUntil(() => Scene.Name == SceneNames.Gameplay, within: 6);
        // The level chosen is stored apart from the player's progress, which stays at 3.
        play.ExpectEqual((2, 3), (Preferences.GetInt(StaticVariables.currentLevelPrefs), PrefsManager.CurrentLevel));

        void OpenList(int storedLevel)
        {
            play.Launch();
            // Set between the launch and the end of start-up, so that the menu finds it when it
            // opens.
            PrefsManager.CurrentLevel = storedLevel;
            play.PassStartUp();
            play.ClickWhenReady("Play");
            play.Run(0.5f);
        }
    }

    private static void TemplatePanels(Play play)
    {
        play.Catalog.Scenes[SceneNames.MainMenu] = TemplatePanelsScene.Menu;
        play.Catalog.Scenes[SceneNames.Gameplay] = TemplatePanelsScene.Game;
        play.PassStartUp();
        (string Button, string Panel)[] walk =
        [
            ("Choose", "Selection"), ("Back", "Main menu"), ("Choose", "Selection"), ("Play", "Playing"),
            ("Pause", "Paused"), ("Back", "Playing"), ("Lose", "Game over"), ("Back", "Playing"),
            ("Win", "Success"), ("Menu", "Main menu"),
        ];
        // The steps form one continuous walk, each starting from the panel where the last one
        // ended. Back, for example, leads to the main menu from Selection but to Playing from
        // Paused.
        foreach (var (button, panel) in walk)
        {
            play.ClickWhenReady(button);
            play.Run(0.5f);
            play.Expect(play.IsShowing(panel), $"{button} to lead to {panel}");
            play.Shot(button.ToLowerInvariant());
        }
    }
}
