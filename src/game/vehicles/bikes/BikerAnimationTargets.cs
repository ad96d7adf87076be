/*
 * Holds references to the scene objects whose poses the rider's hips, spine, legs and hands are
 * moved between, and does no work of its own. Each reference must be given in the object
 * initializer and cannot be pointed elsewhere afterwards, though the objects themselves can still
 * move.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>The poses placed on a bike's model that the rider's targets move between.</summary>
public sealed class BikerAnimationTargets
{
    public required SceneObject hipIdleTarget { get; init; }

    public required SceneObject hipNormalSpeedTarget { get; init; }

    public required SceneObject hipHighSpeedTarget { get; init; }

    /// <summary>
    /// The hips alone have a pose for the air; spine and legs have no counterpart to switch to.
    /// </summary>
    public required SceneObject hipInAirTarget { get; init; }

    public required SceneObject hipReverseTarget { get; init; }

    public required SceneObject spineIdleTarget { get; init; }

    public required SceneObject spineNormalSpeedTarget { get; init; }

    public required SceneObject spineHighSpeedTarget { get; init; }

    public required SceneObject spineReverseTarget { get; init; }

    public required SceneObject leftlegIdleTarget { get; init; }

    public required SceneObject leftlegInMotionTarget { get; init; }

    public required SceneObject leftlegReverseTarget { get; init; }

    public required SceneObject rightlegIdleTarget { get; init; }

    public required SceneObject rightlegInMotionTarget { get; init; }

    public required SceneObject rightlegReverseTarget { get; init; }

    /// <summary>
    /// The hands have no variants by speed, just this pair and a pair for reversing.
    /// </summary>
    public required SceneObject leftHandTarget { get; init; }

    public required SceneObject rightHandTarget { get; init; }

    public required SceneObject leftHandReverseTarget { get; init; }

    public required SceneObject rightHandReverseTarget { get; init; }
}
