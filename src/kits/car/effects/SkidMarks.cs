namespace Wheelhouse.Kits.Car;

/// <summary>The scene's tyre marks, in one mesh. When it is full, new marks replace the oldest.</summary>
public sealed class SkidMarks : Component
{
    private const int MaxMarks = 600;

    /// <summary>Metres above the ground.</summary>
    private const float Lift = 0.02f;

    private static readonly Color Rubber = new(0.07f, 0.07f, 0.09f);
    private static SkidMarks? current;

    private readonly Mesh mesh = new();
    private int oldest;

    /// <summary>The scene's marks, which are made when first asked for.</summary>
    public static SkidMarks OfScene =>
        current = current.OrNull() ?? Scene.Add(new SceneObject("Skid Marks")).Add(new SkidMarks());

    /// <summary>Lays one piece of a mark between two cuts across it.</summary>
    public void Lay(in Edge from, in Edge to)
    {
        ReadOnlySpan<Vertex> corners = [Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1)];
        if (mesh.Vertices.Count < MaxMarks * corners.Length)
        {
            mesh.AddQuad(corners[0], corners[1], corners[2], corners[3]);
            return;
        }

        for (var i = 0; i < corners.Length; i++)
        {
            mesh.Vertices[oldest * corners.Length + i] = corners[i];
        }

        oldest = (oldest + 1) % MaxMarks;
        mesh.Changed();
    }

    protected override void OnCreated() => Owner.Add(new MeshRenderer
    {
        Mesh = mesh,
        Material = new Material { Blending = Blending.Alpha, Shading = Shading.Unlit, IsDecal = true, TwoSided = true },
        CastsShadows = false,
        InWorldSpace = true,
    });

    private static Vertex Corner(in Edge edge, float side) => new(
        edge.Middle + edge.HalfWidth * side + Vector3.Up * Lift, Vector3.Up, default, Rubber.WithAlpha(edge.Opacity));

    /// <summary>A cut across a mark, from its middle to its right side.</summary>
    public readonly record struct Edge(Vector3 Middle, Vector3 HalfWidth, float Opacity);
}
