namespace Wheelhouse.Engine;

/// <summary>A solid contact, as one of its two sides feels it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="OwnCollider">This side's.</param>
/// <param name="Point">The middle of where they touch.</param>
/// <param name="Normal">Points from the other side towards this one.</param>
/// <param name="Impulse">Newton seconds that this side took in the step.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before the hit.</param>
public readonly record struct Collision(
    Collider Collider, Collider OwnCollider, Vector3 Point, Vector3 Normal, Vector3 Impulse, Vector3 RelativeVelocity)
{
    public Body? Body => Collider.Body;

    /// <summary>What was hit: the other body's object or, without a body, the other collider's.</summary>
    public SceneObject Other => Body?.Owner ?? Collider.Owner;

    internal Collision Reversed => new(OwnCollider, Collider, Point, -Normal, -Impulse, -RelativeVelocity);
}
