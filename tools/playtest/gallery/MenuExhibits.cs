/*
 * Opens the main menu and clicks through to a page for each picture. The title exhibit stops after
 * start-up and the later one waits 11 seconds on the main page; the rest go through After, which
 * follows a list of controls to click.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Playtest.Scenarios;

namespace Wheelhouse.Playtest;

/// <summary>The main menu and each of its pages.</summary>
internal sealed class MenuExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("screen-menu-title", play =>
        {
            play.PassStartUp();
            play.Run(1.5f);
        }),
        After("main"),
        new("screen-menu-main-later", play =>
        {
            MenuPath.Open(play);
            play.Run(11);
        }),
        After("modes", "Play", "Career"),
        After("settings", "Menu/Settings"),
        After("wheels", "Skins"),
        After("speedometers", "Skins", "SpeedometersTab", "Vintage/Buy"),
        After("daily", "Daily"),
        After("daily-claimed", "Daily", "Claim"),
        After("coins", "GetCoins"),
        After("congratulations", "GetCoins", "WatchForCoins", "LeaveAd"),
        After("spin", "Spin"),
    ];

    private static Exhibit After(string name, params string[] clicks) => new($"screen-menu-{name}", play =>
    {
        play.Launch();
        // The balance is set before the menu opens, so these pictures show the same coins and the
        // clicks that spend them can go through.
        PrefsManager.PlayerCoins = 2500;
        MenuPath.Open(play);
        // Order matters, as a click can open the page that holds the next control; ClickWhenReady
        // waits for it.
        foreach (var control in clicks)
        {
            play.ClickWhenReady(control);
        }

        play.Run(1.5f);
    });
}
