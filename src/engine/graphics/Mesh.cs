namespace Wheelhouse.Engine;

/// <summary>
/// Triangles. The front of one is the side that Cross(b − a, c − a) points to, from which its corners run clockwise.
/// Change the lists freely, then call <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    /// <summary>Goes up with each change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Measure();

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Changed();
    }

    public void Changed()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Adds a quad whose corners run clockwise when seen from the front.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c, d);
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        Changed();
    }

    private Bounds Measure()
    {
        var box = Bounds.Empty;
        foreach (var vertex in Vertices)
        {
            box = box.Including(vertex.Position);
        }

        return box;
    }
}
