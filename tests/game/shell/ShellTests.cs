/*
 * Tests the game's stored values, coin arithmetic, scene singletons and sound manager. The first
 * tests write raw preference keys and read them back through PrefsManager, which shows how
 * missing, stored and out-of-range values are treated. The others spawn objects and check which
 * instance survives and what can be heard.
 */
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class ShellTests : WorldTest
{
    [Fact]
    public void A_launch_fills_in_missing_values_keeps_stored_ones_and_marks_the_run_as_fresh()
    {
        // Stored zeros must not be taken for missing values. This one is kept, while the splash
        // mark below is reset to 1 at each launch.
        Preferences.SetInt("graphicsSettings", 0);
        Preferences.SetInt("comingFromSpash", 0);

        Spawn(new PrefsManager());
        Host.RunFrame();

        string[] keys = ["graphicsSettings", "driveSettings", "spinsAvailable", "comingFromSpash", "comingFromSplashPrefReal"];
        Assert.Equal([0, 1, 10, 1, 1], keys.Select(key => Preferences.GetInt(key, -1)));
        Assert.Equal(2, PrefsManager.Nos);
    }

    [Fact]
    public void Repeated_doubling_stops_at_the_largest_balance()
    {
        PrefsManager.PlayerCoins = 100;

        // Starting from 100, 24 doublings give 1,677,721,600 and the 25th would pass int.MaxValue.
        // The remaining rounds check that the capped balance does not wrap round to a negative
        // one.
        for (var i = 0; i < 40; i++)
        {
            PrefsManager.AddCoins(PrefsManager.PlayerCoins);
        }

        Assert.Equal(int.MaxValue, PrefsManager.PlayerCoins);
    }

    [Fact]
    public void A_stored_balance_below_nothing_reads_as_nothing_and_doubling_cannot_sink_it()
    {
        Preferences.SetInt("numOfCoins", int.MinValue);
        Preferences.SetInt("RewardedNos", -3);

        PrefsManager.AddCoins(PrefsManager.PlayerCoins);

        Assert.Equal((0, 0), (PrefsManager.PlayerCoins, PrefsManager.Nos));
        // AddCoins returns the new balance, counted from 0 and not from the negative number
        // stored.
        Assert.Equal(150, PrefsManager.AddCoins(150));
    }

    [Fact]
    public void A_scene_singleton_reports_twins_and_forgets_the_destroyed()
    {
        var (first, second) = (Spawn(new Warden()), Spawn(new Warden()));

        Assert.Same(first, Warden.Instance);
        Assert.Equal(["There is more than one Warden in the scene."], TakeErrors());
        first.Owner.DestroyNow();
        Assert.Same(second, Warden.Instance);
    }

    [Fact]
    public void The_first_sound_manager_plays_on_through_a_scene_that_brings_another()
    {
        var first = Scene.Spawn(SoundDesk.Build).Get<SoundManager>();
        first.PlayMenuMusic();
        // The second desk sits inside the next scene, so for a moment there are two managers and
        // the newcomer has to give way.
        Host.World.Catalog.Scenes["Next"] = () => new SceneObject("Next").AddChild(SoundDesk.Build()).Root;

        Scene.Load("Next");
        Host.RunFrame();

        Assert.Same(first, Assert.Single(Scene.FindAll<SoundManager>()));
        Assert.Equal([Music.Menu], Audio.Audible);
    }

    [Fact]
    public void Muting_effects_is_announced_and_an_empty_track_list_plays_nothing()
    {
        var sound = Scene.Spawn(SoundDesk.Build).Get<SoundManager>();
        var announced = new List<bool>();
        sound.SFXStatus += announced.Add;
        sound.gameplayMucic = [];

        sound.MuteUnMuteVolume(true);
        sound.MuteSourceEffect(true);
        sound.PlayButtonTapSound();
        sound.PlayRandomGameplayMusic();

        Assert.Empty(Audio.Audible);
        // A single entry shows that only the effects switch raises the event, and the volume
        // switch does not.
        Assert.Equal([true], announced);
    }

    /// <summary>
    /// Adds nothing to the base class, so the test exercises the singleton behaviour alone.
    /// </summary>
    private sealed class Warden : SceneSingleton<Warden>;
}
