namespace Wheelhouse.Engine;

/// <summary>A mesh's triangles, solid from both sides; or its convex hull.</summary>
public sealed class MeshCollider : SurfaceCollider
{
    /// <summary>Set it again after changing the mesh.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Use the hull. A trigger, or a collider of a dynamic body, always does.</summary>
    public bool Convex { get; set => Change(ref field, value); }

    private protected override bool IsConvex => Convex || IsTrigger || AttachedBody is { IsKinematic: false };

    private protected override ITriangleSource GetTriangles() => TriangleTree.Of(Mesh);
}
