namespace Wheelhouse.Game.Meta;

/// <summary>Where a rider's wrists and ankles go. A limb without a target is left to the animation.</summary>
public sealed record LimbTargets(
    SceneObject? leftHandIK = null, SceneObject? rightHandIK = null, SceneObject? leftFootIK = null, SceneObject? rightFootIK = null);
