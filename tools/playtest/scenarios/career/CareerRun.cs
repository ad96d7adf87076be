using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>One attempt at the level that is loaded: what a level's script drives with.</summary>
internal sealed class CareerRun(Play play)
{
    private int stretchesDriven;

    public Play Play => play;

    public Driver Driver { get; } = new(play);

    public static GameplayUIController Interface => GameplayUIController.Required;

    public static SceneObject Level => GameManager.Required.level!;

    public static IReadOnlyList<Polyline> Stretches => Level.Get<LevelCourse>().Stretches;

    /// <summary>The level is won or lost.</summary>
    public static bool IsOver => !Interface.IsInPlay;

    public bool CanDrive => play.CanClick("Gas");

    /// <summary>The next stretch of the level's route that has not been driven.</summary>
    public Polyline NextStretch() => Stretches[stretchesDriven++];

    /// <summary>Launches with a save that has reached a level, and goes to it through the menu.</summary>
    public static CareerRun Enter(Play play, int level)
    {
        play.Launch();
        if (level != 1)
        {
            Preferences.SetInt(StaticVariables.numOfUnlockedLevels, level);
        }

        return Resume(play);
    }

    /// <summary>Launches again with the save as it stands, and goes back to the level that it has reached.</summary>
    public static CareerRun Relaunch(Play play)
    {
        play.Launch();
        return Resume(play);
    }

    /// <summary>Waits until the level that is loading can be played.</summary>
    public static CareerRun Begin(Play play)
    {
        play.RunUntil(() => GameplayUIController.Instance is { IsInPlay: true }, what: "play to begin");
        play.Run(1.5f);
        return new CareerRun(play);
    }

    /// <summary>From a launch, through start-up and, unless the game went straight into a level, the menu.</summary>
    private static CareerRun Resume(Play play)
    {
        play.PassStartUp();
        if (GameManager.Instance is not { isMainMenu: false })
        {
            MenuPath.ToCareer(play);
        }

        return Begin(play);
    }

    /// <summary>Drives the next stretch, until its end, the level's end, or the game takes the controls away.</summary>
    public void Drive(Func<bool>? until = null)
    {
        play.RunUntil(() => CanDrive, what: "the driving controls");
        var line = NextStretch();
        var pictured = false;
        Driver.Follow(line, () =>
        {
            if (!pictured && Driver.Car.Owner.Position.DistanceTo(line.PointAt(line.Length / 2)) < 8)
            {
                pictured = true;
                play.Shot("on-the-way");
            }

            return IsOver || (until?.Invoke() ?? HasArrived(line));
        });
    }

    /// <summary>Drives every stretch that is left.</summary>
    public void DriveToTheEnd()
    {
        while (stretchesDriven < Stretches.Count && !IsOver)
        {
            Drive();
        }
    }

    /// <summary>Fails unless the level ends in its result screen, and clears any ad and prompt off that screen.</summary>
    public void ExpectWon()
    {
        play.RunUntil(() => IsOver, what: "the level to end");
        play.Run(2.5f);
        play.Shot("end");
        play.RunUntil(() => play.IsShowing("Level complete") || play.IsShowing("Level failed"), within: 10, "a result");
        play.Expect(play.IsShowing("Level complete"), $"a win, but the level failed at {CarRegistry.ActivePlayerVehicle?.Owner.Position:0.0}");
        play.Run(2.5f);
        play.CloseAnyAd();
        if (play.CanClick("RateLater"))
        {
            play.ClickWhenReady("RateLater");
            play.Run(0.5f);
        }
    }

    /// <summary>Presses a button that leaves the level, and waits for the next scene.</summary>
    public void Leave(string button)
    {
        var ui = Interface;
        play.ClickWhenReady(button);
        play.RunUntil(() => ui.IsDestroyed, within: 5, $"{button} to change the scene");
    }

    private static bool HasArrived(Polyline line) =>
        !Interface.vekoCanvas.IsActive || (Driver.Car.Speed < 1 && (Driver.Car.Owner.Position - line.End.Position).Flat.Length() < 3);
}
