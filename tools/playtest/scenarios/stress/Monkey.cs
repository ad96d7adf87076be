using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Random keys, clicks, focus losses and window sizes, with a check that the game stays sound and playable.</summary>
internal sealed partial class Monkey(Play play, int seed)
{
    private const float SecondsBetweenChecks = 5;
    private const float SecondsBetweenRests = 60;

    /// <summary>Seconds that cut-scenes and loading may keep every control from the player.</summary>
    private const float LongestWithoutControls = 30;

    /// <summary>Metres. Anything that the camera follows further down than this has fallen out of the world.</summary>
    private const float Abyss = -300;

    /// <summary>Of a hundred moves, those that take a way on that the screen offers, when it offers one.</summary>
    private const int WaysOnInAHundred = 6;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] DrivingKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space];
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (500, 900)];

    private readonly Random random = new(seed);

    /// <summary>What the player has done, by the checks' count: the vehicles it was aboard, and races and missions.</summary>
    private readonly SortedDictionary<string, int> doings = new(StringComparer.Ordinal);

    /// <summary>
    /// Controls that lead somewhere new: into a ride or a race, a mission, or the phone, whose keys go to a place or
    /// bring a vehicle.
    /// </summary>
    private static readonly string[] WaysOn = ["Drive", "Race", "Accept", "StartMission", "Phone", "Next", "Town", "Play"];

    private static readonly Key[] Digits =
        [Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    public static Scenario Scenario(string name, float minutes, int seed) => new(name, play => new Monkey(play, seed).Play(minutes));

    private void Play(float minutes)
    {
        var scenes = new Dictionary<string, int>();
        Start(scenes);
        var (played, nextCheck, nextRest, frames, starts) = (0f, 0f, SecondsBetweenRests, 0L, 1);
        while (played < minutes * 60)
        {
            var (before, framesBefore) = (Clock.RealTime, Clock.FrameCount);
            Act();
            play.Run(random.NextSingle() * 0.6f);
            played += Clock.RealTime - before;
            frames += Clock.FrameCount - framesBefore;
            if (App.QuitRequested)
            {
                Start(scenes);
                starts++;
            }

            if (played > nextCheck)
            {
                nextCheck += SecondsBetweenChecks;
                ExpectSoundState();
                NoteWhatIsGoingOn();
            }

            if (played > nextRest)
            {
                nextRest += SecondsBetweenRests;
                ExpectAWayOn();
            }
        }

        var visits = string.Join(", ", scenes.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}"));
        Console.WriteLine($"  {played / 60:0.0} minutes, {frames} frames, {starts} starts; scenes entered: {visits}");
        Console.WriteLine($"  seen every {SecondsBetweenChecks:0} s: {string.Join(", ", doings.Select(pair => $"{pair.Key} {pair.Value}"))}");
    }

    /// <summary>Starts, and counts the scene that it reaches and those entered from then on. A launch forgets listeners.</summary>
    private void Start(Dictionary<string, int> scenes)
    {
        Starts[int.Abs(seed % Starts.Count)](play, random);
        play.Shot("start");
        Scene.Loaded += Count;
        if (Scene.Name is not "")
        {
            Count(Scene.Name);
        }

        play.RunFrame();

        void Count(string scene) => scenes[scene] = scenes.GetValueOrDefault(scene) + 1;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void Act()
    {
        if (random.Next(100) < WaysOnInAHundred && TakeAWayOn())
        {
            return;
        }

        switch (random.Next(100))
        {
            case < 55:
                play.Hold(Pick(DrivingKeys), held: random.Next(2) == 0);
                break;
            case < 72:
                play.Tap(Pick(AllKeys));
                break;
            case < 84 when play.ReachableControls is { Count: > 0 } controls:
                ClickOnceOrTwice(Pick(controls).ReachablePoint ?? Anywhere());
                break;
            case < 89:
                ClickOnceOrTwice(Anywhere());
                break;
            case < 97:
                play.World.Devices.Pointer = Anywhere();
                play.World.Devices.SetPointerButton(random.Next(2) == 0);
                break;
            case < 98:
                play.World.SetFocus(false);
                play.Run(random.NextSingle());
                play.World.SetFocus(true);
                break;
            default:
                var (width, height) = Pick(Sizes);
                play.Resize(width, height);
                break;
        }
    }

    /// <summary>
    /// Does what a curious player does with a way on: presses a key that the open phone shows, or the key or the button
    /// of a ride, a race, a mission or the next step. Says whether there was one.
    /// </summary>
    private bool TakeAWayOn()
    {
        if (MobilePhoneController.Instance is { MobStatus: true })
        {
            play.Tap(Pick(Digits));
            return true;
        }

        var ways = play.ReachableControls.FindAll(control => WaysOn.Contains(control.Owner.Name));
        if (ways.Count == 0)
        {
            return false;
        }

        var way = Pick(ways);
        if (way.Keys is [var key, ..] && random.Next(2) == 0)
        {
            play.Tap(key);
        }
        else
        {
            ClickOnceOrTwice(way.ReachablePoint ?? Anywhere());
        }

        return true;
    }

    private void ClickOnceOrTwice(Vector2 point)
    {
        play.World.Devices.SetPointerButton(false);
        for (var clicks = random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            play.Click(point);
        }
    }

    private void ExpectSoundState()
    {
        play.Expect(PrefsManager.PlayerCoins >= 0 && PrefsManager.Nos >= 0, "no negative balance");
        play.Expect(Camera.Main is not { Owner.Position.Y: < Abyss }, $"the player to stay in the world of {Scene.Name}");
        foreach (var item in Scene.Roots.SelectMany(root => root.Tree(includeInactive: false)))
        {
            if (!float.IsFinite(item.Position.Length() + item.Rotation.Length()))
            {
                throw new PlayFailedException($"{item.Path} has a pose that is not a number");
            }
        }
    }

    private void NoteWhatIsGoingOn()
    {
        if (OW_RefrenceManager.Instance is not { } hub)
        {
            return;
        }

        // A mission's own vehicle is none of those parked about the island.
        var missionVehicle = hub.OWLevelsManager.IsInMission ? GameManager.Instance?.player : null;
        Note(hub.OwVehicleManager.ActiveDummyRef?.Owner.Name ?? (missionVehicle is { IsActive: true } ? missionVehicle.Name : "on foot"));
        if (hub.RacingManager is { InRace: true } or { RaceCountDown: true } or { RaceStarted: true })
        {
            Note("racing");
        }

        if (hub.OWLevelsManager.IsInMission)
        {
            Note($"mission {hub.OWLevelsManager.Mission?.LevelName}");
        }

        void Note(string doing) => doings[doing] = doings.GetValueOrDefault(doing) + 1;
    }

    private void ExpectAWayOn()
    {
        play.World.Devices.ReleaseAll();
        play.RunUntil(
            () => Clock.FrameCount % 20 == 0 && (play.Ad is not null || play.ReachableControls.Exists(IsTheGamesOwn)),
            LongestWithoutControls,
            $"a control that the player can use in {Scene.Name}");
        play.Run(0.2f);
        play.Shot("rest");
        play.Expect(!Scene.FindAll<Control>().Exists(control => control.IsPressed), "no control to stay pressed with nothing held");

        static bool IsTheGamesOwn(Control control) => control.Owner.FindInParents<ServiceOverlay>() is null;
    }
}
