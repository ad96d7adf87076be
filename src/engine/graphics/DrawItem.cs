namespace Wheelhouse.Engine;

/// <summary>One mesh to draw: a renderer's near or far one.</summary>
public readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, float Order)
{
    public Material Material => Renderer.Material;

    public Matrix4x4 LocalToWorld => Renderer.InWorldSpace ? Matrix4x4.Identity : Renderer.Owner.LocalToWorld;
}
