using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// Merges everything that stands still into a few meshes for each square of the map. They are made the first time
/// the scenery is put in a scene, and shared from then on.
/// </summary>
public sealed class Scenery
{
    internal const float PaintThickness = 0.015f;

    private const float ChunkMetres = 128;
    private const float TrimChunkMetres = 48;
    private const float TrimDistance = 70;
    private const float DistantDistance = 420;
    private const float MarkingDistance = 220;
    private const float TextureMetres = 5;

    private readonly Dictionary<Chunk, (Merge Near, Merge Far)> builders = [];
    private readonly List<(Pose Pose, Vector3 Size)> solids = [];
    private readonly MeshBuilder floor = new();
    private List<(Chunk Chunk, Mesh Near, Mesh Far)>? meshes;
    private Mesh? floorMesh;

    /// <summary>Everything that can be driven on, in its colours, as one mesh in world space.</summary>
    public Mesh Ground => floorMesh ??= floor.Build();

    /// <summary>The unseen boxes that things are bumped into, buildings among them.</summary>
    public IReadOnlyList<(Pose Pose, Vector3 Size)> Solids => solids;

    private enum Kind
    {
        Ground,
        Body,
        Trim,
        Trees,
    }

    public void Add(Model model, Pose pose, float scale = 1)
    {
        var middle = pose.PointToWorld(model.Bounds.Center * scale);
        foreach (var (material, sight, mesh) in model.Pieces)
        {
            var kind = sight == Sight.Always ? Kind.Body : model.IsTree ? Kind.Trees : Kind.Trim;
            var (near, far) = BuildersAt(middle, material, kind);
            (sight == Sight.Far ? far : near).Place(mesh, pose, scale);
        }

        foreach (var (box, size) in model.Solids)
        {
            Solid(new Pose(pose.PointToWorld(box.Position * scale), pose.Rotation * box.Rotation), size * scale);
        }
    }

    /// <summary>Adds a model that is solid in its very shape, such as a crag.</summary>
    public void AddShaped(Model model, Pose pose, float scale = 1)
    {
        Add(model, pose, scale);
        using var _ = floor.At(pose, scale);
        foreach (var piece in model.Pieces.Where(piece => piece.Sight == Sight.Always))
        {
            floor.Append(piece.Mesh);
        }
    }

    /// <summary>The mesh to model a one-off into, in world space, near <paramref name="point"/>.</summary>
    public MeshBuilder At(Vector3 point, Material? material = null) =>
        BuildersAt(point, material ?? Material.Default, Kind.Body).Near.Gathered;

    /// <summary>An unseen box to bump into.</summary>
    public void Solid(Pose center, Vector3 size) => solids.Add((center, size));

    /// <summary>An unseen wall that rises from a line.</summary>
    public void Wall(Polyline line, float height, float thickness = 0.6f)
    {
        foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
        {
            var pose = new Pose((from + to + Vector3.Up * height) / 2, Rotation.Look(to - from));
            Solid(pose, new Vector3(thickness, height, from.DistanceTo(to)));
        }
    }

    /// <summary>
    /// Ground between two rails of points that pair up, the left one first. All but markings can be driven on.
    /// </summary>
    public void Strip(Material material, Color color, IReadOnlyList<Vector3> left, IReadOnlyList<Vector3> right)
    {
        for (var i = 0; i < left.Count - 1; i++)
        {
            Floor(material, color, left[i], left[i + 1], right[i + 1], right[i]);
        }
    }

    /// <summary>
    /// A flat piece of ground whose corners run clockwise from above. All but markings can be driven on.
    /// </summary>
    public void Floor(Material material, Color color, params Vector3[] corners)
    {
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        var uvs = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z) / TextureMetres);
        BuildersAt(middle, material, Kind.Ground).Near.Gathered.Polygon(corners, color, uvs);
        if (!material.IsDecal)
        {
            floor.Polygon(corners, color);
        }
    }

    /// <summary>A painted line on the ground.</summary>
    public void Mark(Polyline line, float width, Color color) =>
        Strip(Surfaces.Marking, color, line.Rail(-width / 2, PaintThickness), line.Rail(width / 2, PaintThickness));

    /// <summary>A painted stripe centred on a pose and running along it.</summary>
    public void Mark(Pose middle, float width, float length, Color color) =>
        Mark(new Polyline([middle.Moved(forward: -length / 2).Position, middle.Moved(forward: length / 2).Position]),
            width, color);

    internal void Water(Vector3 center, Vector2 size) =>
        BuildersAt(center, Surfaces.Water, Kind.Ground).Near.Gathered.Panel(center, size, Vector3.Up, Palette.Water);

    internal static void AddSolids(SceneObject parent, IEnumerable<(Pose Pose, Vector3 Size)> boxes)
    {
        foreach (var (pose, size) in boxes)
        {
            var solid = parent.AddChild("Solid", pose.Position);
            solid.LocalRotation = pose.Rotation;
            solid.Add(new BoxCollider { Size = size });
        }
    }

    internal SceneObject Build(out List<MeshRenderer> trees)
    {
        meshes ??= [.. builders.Select(entry => (entry.Key, entry.Value.Near.Build(), entry.Value.Far.Build()))];
        builders.Clear();

        var scenery = new SceneObject("Scenery");
        trees = [];
        foreach (var (chunk, near, far) in meshes)
        {
            var renderer = scenery.Add(Renderer(chunk, near, far));
            if (chunk.Kind == Kind.Trees)
            {
                trees.Add(renderer);
            }
        }

        scenery.AddChild("Roads").Add(new MeshCollider { Mesh = Ground });
        AddSolids(scenery, solids);
        return scenery;
    }

    private static MeshRenderer Renderer(Chunk chunk, Mesh near, Mesh far) => new()
    {
        Mesh = near,
        FarMesh = far.TriangleCount > 0 ? far : null,
        Material = chunk.Material,
        InWorldSpace = true,
        CastsShadows = chunk.Kind != Kind.Ground,
        FarDistance = TrimDistance,
        CullDistance = chunk.Material.IsDecal ? MarkingDistance
            : chunk.Kind is Kind.Ground or Kind.Body ? float.PositiveInfinity
            : far.TriangleCount > 0 ? DistantDistance
            : TrimDistance,
    };

    private (Merge Near, Merge Far) BuildersAt(Vector3 point, Material material, Kind kind)
    {
        var square = point / (kind is Kind.Trim or Kind.Trees ? TrimChunkMetres : ChunkMetres);
        var chunk = new Chunk((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z), material, kind);
        return builders.TryGetValue(chunk, out var pair)
            ? pair
            : builders[chunk] = (new Merge(), new Merge());
    }

    private readonly record struct Chunk(int X, int Z, Material Material, Kind Kind);

    /// <summary>
    /// One merged mesh. Placed models wait until it is built, or modelled into directly, and then go in together in
    /// the order they came, into lists made at their full size: a map is built while a scene is, and lists that grew
    /// by doubling would leave every smaller copy, many of them large, for the collector.
    /// </summary>
    private sealed class Merge
    {
        private readonly MeshBuilder builder = new();
        private readonly List<(Mesh Mesh, Pose Pose, float Scale)> placed = [];
        private int vertices;
        private int indices;

        /// <summary>The builder, with everything placed so far in it.</summary>
        public MeshBuilder Gathered
        {
            get
            {
                builder.Reserve(vertices, indices);
                foreach (var (mesh, pose, scale) in placed)
                {
                    using var _ = builder.At(pose, scale);
                    builder.Append(mesh);
                }

                placed.Clear();
                (vertices, indices) = (0, 0);
                return builder;
            }
        }

        public void Place(Mesh mesh, Pose pose, float scale)
        {
            placed.Add((mesh, pose, scale));
            vertices += mesh.Vertices.Count;
            indices += mesh.Indices.Count;
        }

        public Mesh Build() => Gathered.Build();
    }
}
