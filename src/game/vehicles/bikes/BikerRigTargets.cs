namespace Wheelhouse.Game.Vehicles;

/// <summary>The objects that the rider's constraints follow.</summary>
public sealed class BikerRigTargets
{
    public required SceneObject hipTarget_rig { get; init; }

    public required SceneObject spineRootTarget_rig { get; init; }

    public required SceneObject spineTipTarget_rig { get; init; }

    public required SceneObject rightLegTarget_rig { get; init; }

    /// <summary>Where each knee points.</summary>
    public required SceneObject rightLegHint_rig { get; init; }

    public required SceneObject leftLegTarget_rig { get; init; }

    public required SceneObject leftLegHint_rig { get; init; }

    public required SceneObject rightHandTarget_rig { get; init; }

    public required SceneObject leftHandTarget_rig { get; init; }

    /// <summary>Where the head looks; it rides along with the bike.</summary>
    public required SceneObject headLookAtTarget_rig { get; init; }
}
