using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Levels;

/// <summary>
/// A new road in short slabs, laid out along z from its parent's origin. The parent is squashed in height, so that the
/// tools' local heights come to a few centimetres: a rolled slab lies just over the road bed, a freshly laid one some
/// 15 cm proud of it, and one still to be laid lies hidden under the bed.
/// </summary>
public static class RoadPieces
{
    /// <summary>Metres of road that one local unit of height makes.</summary>
    public const float HeightScale = 0.16f;

    public const float SlabLength = 1.5f;
    public const float Width = 3.4f;

    /// <summary>Metres that a rolled slab stands over the bed, so that the two do not flicker against each other.</summary>
    private const float RolledAboveBed = 0.02f;

    /// <summary>Local height of a slab still to be laid, which puts its top some 7 cm under the bed.</summary>
    public const float HiddenHeight = Roller.RolledHeight - 0.55f;

    /// <summary>Local units of a slab's thickness: 0.3 m.</summary>
    private const float Thickness = 0.3f / HeightScale;

    private static readonly Color Fresh = Color.Hex(0x43464E);

    private static Mesh Slab => field ??= MeshBuilder.Make(mesh =>
    {
        var (x, z) = (Width / 2, SlabLength / 2);
        mesh.Box(new Vector3(0, -Thickness / 2, 0), new Vector3(Width, Thickness, SlabLength), Fresh, bottom: false);
        mesh.Quad(new(-x, 0.01f, z), new(x, 0.01f, z), new(x, 0.01f, -z), new(-x, 0.01f, -z), Fresh, Vector2.Zero, Vector2.One);
    });

    private static Material Surface { get; } = Surfaces.Asphalt with { IsDecal = true };

    /// <summary>A road of slabs, all at one local height, whose parent stands on <paramref name="bed"/>.</summary>
    public static SceneObject Lay(Pose bed, float length, float height)
    {
        var road = new SceneObject("New road")
        {
            LocalPosition = bed.Position + Vector3.Up * (RolledAboveBed - HeightScale * Roller.RolledHeight),
            LocalRotation = bed.Rotation,
            LocalScale = new Vector3(1, HeightScale, 1),
        };
        for (var along = SlabLength / 2; along < length; along += SlabLength)
        {
            var slab = road.AddChild(new SceneObject("Slab") { Tag = Tags.AsphaltRoad });
            slab.LocalPosition = new Vector3(0, height, along);
            slab.Add(new MeshRenderer { Mesh = Slab, Material = Surface });
            slab.Add(new BoxCollider
            {
                Center = Vector3.Up * (-Thickness / 2),
                Size = new Vector3(Width, Thickness, SlabLength),
                IsTrigger = true,
            });
        }

        road.Add(new UnlaidSlabs { ShowsAbove = HiddenHeight + 0.25f });
        return road;
    }
}
