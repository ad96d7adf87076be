namespace Wheelhouse.Game.Career;

/// <summary>Names the guiding funnel that goes out when the player reaches this trigger.</summary>
public sealed class FunnelOffTrigger : Component
{
    public required SceneObject myFunnel { get; init; }
}
