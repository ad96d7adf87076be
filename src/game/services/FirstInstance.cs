namespace Wheelhouse.Game.Services;

/// <summary>Base of the service components that outlive every scene. A later copy stays, but nobody calls it.</summary>
public abstract class FirstInstance<T> : Component where T : FirstInstance<T>
{
    /// <summary>Null in a world that did not start from the first scene.</summary>
    protected static T? First { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        First ??= (T)this;
        Owner.KeepAcrossScenes();
    }
}
