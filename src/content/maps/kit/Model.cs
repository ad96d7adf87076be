using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// A piece of scenery: meshes for near and far, and boxes to bump into. Finish modelling before it is first placed;
/// after that it can be placed any number of times.
/// </summary>
public sealed class Model
{
    private readonly Dictionary<(Material Material, Sight Sight), MeshBuilder> builders = [];
    private readonly List<(Pose Pose, Vector3 Size)> solids = [];

    public Model(Action<Model>? build = null) => build?.Invoke(this);

    /// <summary>Drawn at every distance: keep it to the outline.</summary>
    public MeshBuilder Body => With(Material.Default);

    /// <summary>Drawn only from nearby.</summary>
    public MeshBuilder Trim => With(Material.Default, Sight.Near);

    /// <summary>Drawn from afar in place of the trim.</summary>
    public MeshBuilder Distant => With(Material.Default, Sight.Far);

    /// <summary>The terrain's tree distance applies to it.</summary>
    public bool IsTree { get; init; }

    public Bounds Bounds => Pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));

    internal IReadOnlyList<(Pose Pose, Vector3 Size)> Solids => solids;

    internal IReadOnlyList<(Material Material, Sight Sight, Mesh Mesh)> Pieces =>
        field ??= [.. builders.Select(entry => (entry.Key.Material, entry.Key.Sight, entry.Value.Build()))];

    public MeshBuilder With(Material material, Sight sight = Sight.Always) =>
        builders.TryGetValue((material, sight), out var builder)
            ? builder
            : builders[(material, sight)] = new MeshBuilder();

    /// <summary>A box to bump into, standing on <paramref name="foot"/>.</summary>
    public void Solid(Vector3 foot, Vector3 size) => solids.Add((new Pose(foot + Vector3.Up * size.Y / 2), size));

    /// <summary>A slab to drive or walk up, whose top runs from one point to another.</summary>
    public void Slope(Vector3 from, Vector3 to, float width)
    {
        const float Thickness = 1;
        var top = new Pose((from + to) / 2, Rotation.Look(to - from));
        solids.Add((top.Moved(up: -Thickness / 2), new Vector3(width, Thickness, from.DistanceTo(to))));
    }

    public void Add(Model part, Vector3 position, float yaw = 0)
    {
        var pose = new Pose(position, yaw);
        foreach (var (material, sight, mesh) in part.Pieces)
        {
            using var _ = With(material, sight).At(pose);
            With(material, sight).Append(mesh);
        }

        solids.AddRange(part.solids.Select(solid =>
            (new Pose(pose.PointToWorld(solid.Pose.Position), pose.Rotation * solid.Pose.Rotation), solid.Size)));
    }

    /// <summary>
    /// A lettered board, <paramref name="width"/> metres wide, that faces forward unless told otherwise.
    /// </summary>
    public void Sign(string text, Color board, Vector3 center, float width, Vector3? facing = null)
    {
        var (topLeft, bottomRight) = SignAtlas.Find(text, board);
        var size = new Vector2(width, width / SignAtlas.Aspect);
        With(SignAtlas.Material).Panel(center, size, facing ?? Vector3.Forward, Color.White, topLeft, bottomRight);
    }

    /// <summary>
    /// The model on its own, for something that moves, appears or burns. Add a body to make it knockable.
    /// </summary>
    public SceneObject ToObject(string name)
    {
        var thing = new SceneObject(name);
        foreach (var (material, _, mesh) in Pieces.Where(piece => piece.Sight != Sight.Far))
        {
            thing.Add(new MeshRenderer { Mesh = mesh, Material = material });
        }

        Scenery.AddSolids(thing, solids);
        return thing;
    }
}
