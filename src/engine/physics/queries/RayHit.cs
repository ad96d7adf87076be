namespace Wheelhouse.Engine;

/// <summary>Where a cast met a collider, the way the surface faces there, and how many metres the cast had gone.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Owner => Collider.Owner;

    public Body? Body => Collider.Body;
}
