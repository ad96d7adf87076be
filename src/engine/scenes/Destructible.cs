namespace Wheelhouse.Engine;

/// <summary>Something that lives in the scene and can be destroyed: an object or one of its components.</summary>
public abstract class Destructible
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Destroys this at the end of the frame in which <paramref name="seconds"/> of game time are up.</summary>
    public void DestroyAfter(float seconds) => Scheduler.Schedule(this, Destroy, seconds, TimeBase.Game);

    public abstract void DestroyNow();
}
