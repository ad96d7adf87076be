using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Ways through several scenes, as a player takes them.</summary>
internal static class Tour
{
    /// <summary>Wins the level that is loaded, goes to the town, and leaves it by its gate for the next level.</summary>
    public static CareerRun ThroughTheTown(CareerRun run)
    {
        var play = run.Play;
        Strolling.FromResults(run, PrefsManager.CurrentLevel);
        play.Run(3);
        Strolling.WalkTo(
            play, () => MetaUI.Required.exitTrigger.Position, within: 0.8f, seconds: 60,
            until: () => Scene.Name == SceneNames.Gameplay || play.Ad is not null);
        play.RunUntil(() => play.Ad is not null || Scene.Name == SceneNames.Gameplay, within: 5, "the way out of the town");
        play.CloseAnyAd();
        return CareerRun.Begin(play);
    }

    /// <summary>Leaves the level that is loaded for the menu, and goes from there into the open world and home again.</summary>
    public static void HomeByTheOpenWorld(CareerRun run)
    {
        var play = run.Play;
        Pause(play);
        run.Leave("Home");
        Roaming.Enter(play);
        play.Run(3);
        Pause(play);
        play.ClickWhenReady("Home");
        MenuPath.Open(play);
    }

    /// <summary>Presses Esc until the pause panel shows, closing any ad that the pacing has put up meanwhile.</summary>
    private static void Pause(Play play)
    {
        for (var tries = 0; tries < 5 && !play.CanClick("Home"); tries++)
        {
            play.CloseAnyAd();
            play.Tap(Key.Escape);
            play.Run(0.5f);
        }
    }
}
