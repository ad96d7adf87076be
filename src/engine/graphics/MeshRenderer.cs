namespace Wheelhouse.Engine;

/// <summary>Draws a mesh at its object's pose. Everything seen in 3D is one of these; an object may carry several.</summary>
public class MeshRenderer : Component
{
    public Mesh Mesh { get; set; } = new();

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The mesh's vertices are already in world space, and the object's pose is ignored.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>A simpler mesh that takes over beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera to the nearest point of the bounds.</summary>
    public float FarDistance { get; set; } = 80;

    /// <summary>Metres from the camera beyond which nothing is drawn.</summary>
    public float CullDistance { get; set; } = float.PositiveInfinity;

    /// <summary>What the renderer culls by.</summary>
    public virtual Bounds WorldBounds => InWorldSpace ? Mesh.Bounds : Mesh.Bounds.Transformed(Owner.LocalToWorld);

    /// <summary>Called just before drawing, and only when in view: the place to build a mesh that faces the camera.</summary>
    public virtual void PrepareFor(Camera camera) { }

    protected override void OnEnabled() => RunningSet<MeshRenderer>.Add(this);

    protected override void OnDisabled() => RunningSet<MeshRenderer>.Remove(this);
}
