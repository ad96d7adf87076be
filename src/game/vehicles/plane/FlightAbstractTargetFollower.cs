namespace Wheelhouse.Game.Vehicles;

/// <summary>Something that follows a target, in the physics step, after all updates, or when told to.</summary>
public abstract class FlightAbstractTargetFollower : Component
{
    public SceneObject? m_Target { get; set; }

    /// <summary>Follow the object tagged "Player", and find it again when it goes.</summary>
    public bool m_AutoTargetPlayer { get; init; } = true;

    public UpdateType m_UpdateType { get; init; } = UpdateType.FixedUpdate;

    public Body? targetRigidbody { get; private set; }

    public virtual void SetTarget(SceneObject? target)
    {
        m_Target = target;
        targetRigidbody = target?.Find<Body>();
    }

    public void ManualUpdate()
    {
        if (m_UpdateType == UpdateType.ManualUpdate)
        {
            Follow();
        }
    }

    protected override void OnFirstFrame()
    {
        if (m_AutoTargetPlayer)
        {
            FindAndTargetPlayer();
        }

        targetRigidbody = m_Target?.Find<Body>();
    }

    protected override void OnStep()
    {
        if (m_UpdateType == UpdateType.FixedUpdate)
        {
            Follow();
        }
    }

    protected override void OnLateFrame()
    {
        if (m_UpdateType == UpdateType.LateUpdate)
        {
            Follow();
        }
    }

    protected abstract void FollowTarget(float deltaTime);

    private void Follow()
    {
        if (m_AutoTargetPlayer && (m_Target.OrNull() is null || !m_Target!.IsActive))
        {
            FindAndTargetPlayer();
        }

        FollowTarget(Clock.DeltaTime);
    }

    // Only active objects are found, so a player put away gives way to the one that is out now.
    private void FindAndTargetPlayer()
    {
        if (Scene.FindTagged("Player").FirstOrDefault() is { } player)
        {
            SetTarget(player);
        }
    }
}
