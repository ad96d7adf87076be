namespace Wheelhouse.Engine;

/// <summary>A behaviour on a scene object. Override the callbacks you need; the others cost nothing.</summary>
public abstract partial class Component : Destructible
{
    private bool created;
    private bool destroying;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame or step callbacks, but keeps its routines and hears contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The phases whose lists hold this component now.</summary>
    internal Phases ListedIn { get; set; }

    public sealed override void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        Refresh();
        StopAllRoutines();
        if (created)
        {
            Guard.Run(this, static self => self.OnDestroyed());
        }

        IsDestroyed = true;
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before this component's first step or frame, when everything around it has been created.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Before each physics step. <see cref="Clock.DeltaTime"/> is the step's length here.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's callbacks and routines: where animators pose their bones.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After all updates and animation: where cameras follow.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The window gained or lost the keyboard focus.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>
    /// The owner's world pose changed because <paramref name="origin"/>, the owner or an ancestor, was moved, scaled
    /// or re-parented. Called in the middle of the change: note it, and read poses later.
    /// </summary>
    internal virtual void OnMoved(SceneObject origin, bool reparented) { }

    internal virtual void OnLayerChanged() { }

    /// <summary>Brings the life-cycle callbacks in line with the owner's and this component's switches.</summary>
    internal void Refresh()
    {
        if (Owner is null)
        {
            return;
        }

        if (!Owner.IsActive)
        {
            StopAllRoutines();
        }
        else if (!created && !destroying)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreated());
        }

        var shouldRun = Owner.IsActive && Enabled && !destroying;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            PhaseLists.Enlist(this);
            Guard.Run(this, static self => self.OnEnabled());
        }
        else
        {
            Guard.Run(this, static self => self.OnDisabled());
        }
    }
}
