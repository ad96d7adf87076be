namespace Wheelhouse.Game.Shell;

/// <summary>Base of the managers that live and die with their scene.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? cached;

    /// <summary>The scene's instance, or null. Looking for one that is not there walks the whole scene.</summary>
    public static T? Instance => cached.Exists() ? cached : cached = LookUp();

    /// <summary>The instance, for code that only ever runs in a scene that has one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private static T? LookUp()
    {
        if (Scene.Find<T>() is not { } first)
        {
            return null;
        }

        if (Scene.FindAll<T>().Count > 1)
        {
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");
        }

        return first;
    }
}
