using Wheelhouse.Content;
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

/// <summary>Base of tests that need the real gameplay scene, with a car standing on a bare floor for a level.</summary>
public abstract class CareerTest : WorldTest
{
    protected static GameplayUIController Interface => GameplayUIController.Required;

    protected static SceneObject Player => GameManager.Required.player!;

    /// <summary>
    /// Opens the scene with a save that has reached a level, and waits until play has begun. Every level is a bare
    /// floor with a car on it, unless <paramref name="level"/> says otherwise.
    /// </summary>
    protected void Open(int storedLevel = 1, Template? level = null)
    {
        var catalog = Host.World.Catalog;
        catalog.Scenes[SceneNames.Gameplay] = GameCatalog.Build().Scenes[SceneNames.Gameplay];
        foreach (var number in Enumerable.Range(1, Career.LevelCount))
        {
            catalog.Resources[GameManager.LevelResource(number)] = () => BareLevel($"Level {number}");
        }

        catalog.Resources[GameManager.NewMapResource] = BareCoast;
        if (level is not null)
        {
            catalog.Resources[GameManager.LevelResource(storedLevel)] = level;
        }

        PrefsManager.MakePrefs();
        Preferences.SetInt(StaticVariables.privacyPolicyShown, 1);
        PrefsManager.CurrentLevel = storedLevel;
        Scene.Load(SceneNames.Gameplay);
        Host.RunUntil(() => GameplayUIController.Instance is { IsInPlay: true });
    }

    /// <summary>Puts a trigger where the car is, and lets the car notice.</summary>
    protected SceneObject Meet(string tag, params Component[] extras)
    {
        var trigger = new SceneObject(tag) { Tag = tag, Position = Player.Position + Vector3.Up };
        trigger.Add(new BoxCollider { IsTrigger = true });
        Array.ForEach(extras, extra => trigger.Add(extra));
        Scene.Add(trigger);
        Host.RunFrames(3);
        return trigger;
    }

    /// <summary>A floor under the origin, for a level of a test's own.</summary>
    protected static SceneObject Floor()
    {
        var floor = new SceneObject("Floor") { LocalPosition = Vector3.Down };
        floor.Add(new BoxCollider { Size = new Vector3(900, 2, 900) });
        return floor;
    }

    private static SceneObject BareLevel(string name)
    {
        SceneObject level = Level.Within(StreetCorner.Map).Start(LevelStartingVehicle.Car, new Pose(Vector3.Zero)).Objective("Stay");
        level.Name = name;
        level.AddChild(Floor());
        return level;
    }

    private static SceneObject BareCoast()
    {
        var coast = new SceneObject("Coast");
        var levels = Enumerable.Range(0, 5).Select(index => coast.AddChild(BareLevel($"Coast {index}"))).ToList();
        levels.ForEach(level => level.SetActive(false));
        coast.Add(new NewMapLevelManager { levelsList = levels, cameraFar = 500 });
        return coast;
    }
}
