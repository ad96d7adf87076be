namespace Wheelhouse.Content.Modelling;

/// <summary>
/// Gathers shapes into one mesh. Each shape is given in the current frame, which <c>using (builder.At(…))</c> moves,
/// turns and scales for the length of a block. Solids always face outwards, whichever way their outlines run.
/// </summary>
public sealed partial class MeshBuilder
{
    private Mesh mesh = new();
    private Frame frame = Frame.Of(Matrix4x4.Identity);

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>Hands over what has been gathered, and starts an empty mesh.</summary>
    public Mesh Build()
    {
        var built = mesh;
        mesh = new Mesh();

        // The lists grew by doubling; most meshes are kept for good, so give back what they will never fill.
        built.Vertices.TrimExcess();
        built.Indices.TrimExcess();
        built.Changed();
        return built;
    }

    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotation.Yaw(yaw), new Vector3(scale));

    public Scope At(Pose pose, float scale = 1) => At(pose.Position, pose.Rotation, new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        var scope = new Scope(this, frame);
        frame = Frame.Of(local * frame.Points);
        return scope;
    }

    public Scope Scaled(Vector3 scale) => At(Vector3.Zero, Quaternion.Identity, scale);

    public Scope MirroredInX() => Scaled(new Vector3(-1, 1, 1));

    /// <summary>Models something as given, and again mirrored in x.</summary>
    public void BothSides(Action model)
    {
        model();
        using (MirroredInX())
        {
            model();
        }
    }

    /// <summary>Makes room at once for so many more corners and triangle corners, where they are known.</summary>
    public void Reserve(int vertices, int indices)
    {
        mesh.Vertices.Capacity = Math.Max(mesh.Vertices.Capacity, mesh.Vertices.Count + vertices);
        mesh.Indices.Capacity = Math.Max(mesh.Indices.Capacity, mesh.Indices.Count + indices);
    }

    /// <summary>Copies a mesh into the current frame, its colours multiplied by <paramref name="tint"/>.</summary>
    public void Append(Mesh other, Color? tint = null)
    {
        var first = mesh.Vertices.Count;
        foreach (var vertex in other.Vertices)
        {
            AddVertex(tint is { } color ? vertex with { Color = Tinted(vertex.Color, color) } : vertex);
        }

        for (var i = 0; i < other.Indices.Count; i += 3)
        {
            AddTriangle(first + other.Indices[i], first + other.Indices[i + 1], first + other.Indices[i + 2]);
        }
    }

    /// <summary>Adds a corner for <see cref="AddTriangle"/>, and returns its number.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Finish finish, Vector2 uv = default) =>
        AddVertex(new Vertex(position, normal, uv, finish.Color, finish.Gloss, finish.Glow));

    /// <summary>The corners run clockwise when seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        mesh.Indices.Add(a);
        mesh.Indices.Add(frame.IsMirrored ? c : b);
        mesh.Indices.Add(frame.IsMirrored ? b : c);
    }

    private int AddVertex(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, frame.Points);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, frame.Normals).Normalized;
        mesh.Vertices.Add(vertex);
        return mesh.Vertices.Count - 1;
    }

    private static uint Tinted(uint packed, Color tint)
    {
        return (new Color(Channel(0), Channel(8), Channel(16), Channel(24)) * tint).Packed;

        float Channel(int shift) => (packed >> shift & 0xFF) / 255f;
    }

    /// <summary>Puts the earlier frame back when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Frame outer;

        internal Scope(MeshBuilder builder, Frame outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.frame = outer;
    }

    internal readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool IsMirrored)
    {
        public static Frame Of(Matrix4x4 points) => new(
            points,
            Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points,
            points.GetDeterminant() < 0);
    }
}
