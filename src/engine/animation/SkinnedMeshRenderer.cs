using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>Draws a skin bent by its bones. It costs nothing until it is seen, and little from afar.</summary>
/// <param name="bones">In the order of the skin's joints. The first is the middle of the body.</param>
public sealed class SkinnedMeshRenderer(IReadOnlyList<SceneObject> bones) : MeshRenderer
{
    private readonly Matrix4x4[] boneMoves = new Matrix4x4[bones.Count];
    private Skin? shown;

    public required Lazy<Skin> Skin { get; set; }

    /// <summary>A simpler skin that takes over beyond <see cref="MeshRenderer.FarDistance"/>.</summary>
    public Lazy<Skin>? FarSkin { get; set; }

    /// <summary>Metres from the first bone that no pose reaches beyond.</summary>
    public float Reach { get; init; } = 1;

    public override Bounds WorldBounds =>
        Bounds.Around(bones[0].Position, new Vector3(Reach * 2 * Owner.LocalToWorld.Y.Length()));

    public override void PrepareFor(Camera camera)
    {
        var isFar = camera.Owner.Position.DistanceTo(bones[0].Position) > FarDistance;
        var skin = (isFar ? FarSkin ?? Skin : Skin).Value;
        if (skin != shown)
        {
            shown = skin;
            Mesh.Clear();
            Mesh.Vertices.AddRange(skin.RestMesh.Vertices);
            Mesh.Indices.AddRange(skin.RestMesh.Indices);
        }

        if (Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
        {
            for (var i = 0; i < boneMoves.Length; i++)
            {
                boneMoves[i] = Matrix4x4.CreateTranslation(-skin.Joints[i]) * bones[i].LocalToWorld * toLocal;
            }

            Bend(skin);
        }
    }

    private void Bend(Skin skin)
    {
        var rest = CollectionsMarshal.AsSpan(skin.RestMesh.Vertices);
        var posed = CollectionsMarshal.AsSpan(Mesh.Vertices);
        for (var i = 0; i < rest.Length; i++)
        {
            var (first, second, share) = skin.Weights[i];
            var move = Matrix4x4.Lerp(boneMoves[first], boneMoves[second], share);
            posed[i].Position = Vector3.Transform(rest[i].Position, move);
            posed[i].Normal = Vector3.TransformNormal(rest[i].Normal, move);
        }

        Mesh.Changed();
    }
}
