/*
 * Checks what a launch settles: device tier, settings and fetched values, a stored test side,
 * connection checks and calls to Android. Most tests shape the platform or the settings text
 * first, then call Start, which runs the first scene for two seconds, and then read static fields,
 * preferences or the log. Where an outside service must be replaced, OutsideServices.Current is
 * swapped for a copy holding one of the two fakes at the end of the class. The order matters,
 * since a value set after the launch has used it would change nothing.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Tests.Game;

public sealed class StartUpTests : ServicesTest
{
    [Theory]
    [InlineData(1024, true)]
    [InlineData(1025, false)]
    public void Memory_decides_the_device_tier(int megabytes, bool lowEnd)
    {
        // Comes before Start so that the launch sees this memory size.
        Host.Platform = Host.Platform with { SystemMemoryMegabytes = megabytes };
        Start();
        var camera = Spawn(new Camera { FarClip = 900 });
        camera.Owner.Add(new PostEffectActivator { postEffectProfile = new PostEffectProfile() });
        camera.Owner.Add(new LayerCulling
        {
            CullingLayerDatas = [new("Props", 8, 200)],
            LowCullingLayerDatas = [new("Props", 8, 60)],
            LowDistance = 300,
        });
        Host.RunFrame();

        // The limit is inclusive: 1024 MB gives the low tier, with far clip 300 and layer 8 culled
        // at 60, while 1025 MB keeps 900 and 200.
        Assert.Equal(lowEnd ? (300, 60) : (900, 200), (camera.FarClip, camera.LayerCullDistances[8]));
        Assert.Equal(lowEnd, camera.Owner.Find<PostEffect>() is null);
        Assert.Equal(lowEnd ? 0 : 2, Preferences.GetInt(StaticVariables.graphicsSettings));
        Assert.Equal(lowEnd ? 1 : 0, Screen.TextureMipLimit);
    }

    [Theory]
    [InlineData("mediation", "fails", 0)]
    [InlineData("mediation", "throws", 1)]
    [InlineData("mediation", "neverAnswers", 0)]
    [InlineData("offers", "throws", 1)]
    [InlineData("offers", "neverAnswers", 0)]
    public void A_broken_ad_service_does_not_hold_the_first_scene(string service, string start, int errors)
    {
        // With two dollar signs, only doubled braces insert a value, so the single ones stay plain
        // JSON.
        Start($$"""{ "mediationKey": "hush-hush", "{{service}}": { "start": "{{start}}" } }""");
        Host.RunUntil(() => Scene.Name == SceneNames.MainMenu, within: 14);

        Assert.False(Ads.IsInterstitialLoaded());
        // The mediation key must not show up in any log message, even when the service fails or
        // throws.
        Assert.Equal(0, TimesLogged("hush-hush"));
        // A service that throws costs one logged error. One that fails or stays silent costs none.
        Assert.Equal(errors, TakeErrors().Count);
    }

    [Theory]
    [InlineData("""{ "remote": { "ADTimer": 30 } }""", 30, 90, true)]
    [InlineData("""{ "remote": { "OWMissionTimer": null, "VehicleToVehicle": null } }""", 120, 0, false)]
    [InlineData("""{ "remote": { "OWMissionTimer": 5 }, "remoteFetch": "cancelled" }""", 0, 90, true)]
    public void Fetched_values_replace_the_built_in_ones(string settings, long adTimer, long missionTimer, bool swapping)
    {
        Start(settings);

        // A missing key keeps its built-in value: the first row changes the ad timer alone and
        // leaves 90 and true. A null is not missing, and reads as 0 or false. In the third row the
        // cancelled fetch keeps the mission timer at 90 instead of 5, while the ad timer reads 0.
        Assert.Equal(
            (adTimer, missionTimer, swapping),
            (firebasecall.adTimer, firebasecall.OpenWordMissionTimer, firebasecall.VehicleToVehicle));
    }

    [Theory]
    [InlineData("{ \"remote\": ", "LineNumber")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{ "remote": { "ADTimer": "soon" } }""", "ADTimer")]
    [InlineData("""{ "remote": { "ADTimer": 1 }, "consentRegoin": true }""", "consentRegoin")]
    [InlineData("""{ "offers": { "fills": ["poster"] } }""", "offers.fills")]
    public void A_malformed_settings_file_is_named_kept_and_passed_over(string settings, string fault)
    {
        Start(settings);

        // One message has to hold both the path and the fault, so that a player can find the
        // mistake.
        Assert.Contains(Host.Logged, line => line.Message.Contains(SettingsPath) && line.Message.Contains(fault));
        // One fault rejects the whole file: the row with the misspelt key also holds a valid
        // ADTimer of 1, and the timer is still 120.
        Assert.Equal(120, firebasecall.adTimer);
        Assert.Equal(settings, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void The_settings_file_that_a_first_launch_writes_reads_back()
    {
        // With no file there yet, Read writes one. The next line changes one value in that text,
        // because an unchanged file could not be told from one that was ignored. The replacement
        // depends on the exact spacing of the written JSON.
        SettingsFile.Read(Host.Platform.DataDirectory);
        Start(File.ReadAllText(SettingsPath).Replace("\"ModeChoice\": 0", "\"ModeChoice\": 2"));

        Assert.Equal((2, true), (firebasecall.ModeChoice, firebasecall.newLevelsState));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("2", -1)]
    public void The_side_of_the_test_is_stored_once(string delivered, int stored)
    {
        Start($$"""{ "experiments": { "UseNoNet": "{{delivered}}" } }""");
        // The second launch delivers a different side, which must not displace the outcome of the
        // first: 0 stays 0, and a delivered 2 still reads as -1.
        Start("""{ "experiments": { "UseNoNet": "1" } }""");

        Assert.Equal(stored, Preferences.GetInt("useNoNetPrefs", -1));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_watchdog_lifts_only_its_own_pause(bool playerPaused, float timeScaleAfterwards)
    {
        var online = true;
        // The lambda captures the variable, so assigning online further down switches the
        // connection without replacing the platform again.
        Host.Platform = Host.Platform with { IsOnline = () => online };
        Start("""{ "remote": { "Internetcheck": true } }""");
        Host.RunUntil(() => Scene.Name == SceneNames.MainMenu);
        var watchdog = CheckInternet.Instance!;
        // A scale of 0 plays the part of a pause made by the player before the watchdog steps in.
        Clock.TimeScale = playerPaused ? 0 : 1;
        Host.Run(11);

        online = false;
        Host.RunUntil(() => watchdog.PanelToShow.IsActive, within: 10);
        watchdog.Retry();
        Host.Run(0.2f);
        // Retrying while still offline must neither close the panel nor let time run.
        Assert.Equal((0, true), (Clock.TimeScale, watchdog.PanelToShow.IsActive));

        online = true;
        watchdog.Retry();
        Host.Run(0.2f);
        // Closing the panel restores the scale found before the watchdog's pause: 1 goes back to
        // 1, but the player's 0 stays 0.
        Assert.Equal((timeScaleAfterwards, false), (Clock.TimeScale, watchdog.PanelToShow.IsActive));
    }

    [Theory]
    [InlineData(119, true)]
    [InlineData(150, false)]
    [InlineData(null, false)]
    public void A_ping_must_be_quick(int? milliseconds, bool expected)
    {
        // Has to precede the check, which would otherwise use the pinger already in place. Null
        // means that no round trip time is known, and counts as not quick.
        OutsideServices.Current = OutsideServices.Current with { Pinger = new FixedPinger(milliseconds) };
        var probe = Spawn(new CheckInternetPing_QX());
        var answers = new List<bool>();
        probe.CheckInternetConnection((quick, _) => answers.Add(quick));
        Host.Run(1.1f);

        // Comparing a list also proves that the callback ran exactly once.
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void The_android_side_gets_its_calls()
    {
        // Launch is used instead of Start because it runs no frame, which leaves room to install
        // the bridge before the scene makes its calls. The privacy preference that Start would set
        // is therefore set by hand.
        Launch();
        var java = new RecordingBridge();
        OutsideServices.Current = OutsideServices.Current with { AndroidBridge = java };
        Preferences.SetInt(StaticVariables.privacyPolicyShown, 1);
        Host.RunUntil(() => Scene.Name == SceneNames.MainMenu);

        Assert.Equal(
        [
            "com.brantel.KaldorInitializer.getInstance activity", "com.brantel.pref.AppPreferences.getInstance activity",
            "getInt isSavedStatistis 0", "putInt isSavedStatistis 1", "apply",
            "CurrentLoadedScene activity Splash -2 -2", "SetHandler activity", "CurrentLoadedScene activity Splash -2 -2",
            "updateWaitTime 2300", "SetHandler activity", "SetHandler activity", "SetHandler activity",
            "CurrentLoadedScene activity MainMenu -2 -2",
        ], java.Calls);
    }

    [Fact]
    public void A_limited_camera_renders_five_frames_a_second()
    {
        var camera = Spawn(new Camera { Target = new Texture(4, 4) });
        var frames = 0;
        camera.Rendered += () => frames++;
        camera.Owner.Add(new ReflectionCamLimiter());
        Host.Run(1.9f);

        // Five frames a second means one each 0.2 seconds. 1.9 seconds hold nine full intervals,
        // so ten renders need the first to come at the start, not after a wait.
        Assert.Equal(10, frames);
    }

    private sealed class FixedPinger(int? milliseconds) : IPinger
    {
        /// <summary>
        /// The ping is returned with its result already filled in, so no network is touched.
        /// </summary>
        public Ping Start(string address) => new(address) { RoundTripMilliseconds = milliseconds };
    }

    /// <summary>
    /// Stands for the bridge and for each Java object obtained through it. CallStatic returns this
    /// same instance, so calls on the result land in the same list and their order across objects
    /// can be compared.
    /// </summary>
    private sealed class RecordingBridge : IAndroidBridge, IJavaObject
    {
        public List<string> Calls { get; } = [];

        public object CurrentActivity => "activity";

        public IJavaObject CallStatic(string className, string method, params object[] arguments)
        {
            Call($"{className}.{method}", arguments);
            return this;
        }

        public object? Call(string method, params object[] arguments)
        {
            Calls.Add(string.Join(' ', arguments.Prepend(method)));
            // Callers get null even from getInt, so start-up has to cope with a missing answer.
            return null;
        }
    }
}
