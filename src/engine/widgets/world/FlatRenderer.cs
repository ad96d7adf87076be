using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>A flat, unlit picture in the world, read from its object's −z side and centred on it.</summary>
public abstract class FlatRenderer : MeshRenderer
{
    private static readonly Atlas SharedAtlas = new(1024, mipmapped: true);

    protected FlatRenderer()
    {
        List = new DrawList(SharedAtlas);
        Mesh = List.Mesh;
        CastsShadows = false;
        Material = new Material
        {
            Texture = SharedAtlas.Texture,
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            TwoSided = true,
            IsDecal = true,
        };
    }

    /// <summary>Turns to the viewer, whichever way its object points.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows through walls.</summary>
    public bool OnTop
    {
        init => Material = Material with { OnTop = value };
    }

    public override Bounds WorldBounds
    {
        get
        {
            var reach = new Vector3(Extent.Length() / 2);
            return new Bounds(-reach, reach).Transformed(Owner.LocalToWorld);
        }
    }

    /// <summary>Its width and height in its object's units.</summary>
    protected abstract Vector2 Extent { get; }

    private protected DrawList List { get; }

    public sealed override void PrepareFor(Camera camera)
    {
        Paint();
        if (FacesCamera)
        {
            var turn = Owner.Rotation.Inverted * camera.Owner.Rotation;
            foreach (ref var vertex in CollectionsMarshal.AsSpan(Mesh.Vertices))
            {
                vertex.Position = turn * vertex.Position;
            }
        }
    }

    private protected abstract void Paint();

    /// <summary>A box of that many units of that length, centred on the object.</summary>
    private protected Placement Centred(Vector2 size, float unit) =>
        new(Owner, size, Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateScale(unit), Rect.Everywhere, 1);
}
