/*
 * Keeps a mesh's corners and indices in two buffers, with a vertex array that records how shaders
 * read them. The constructor only describes the layout; the data goes up in Refresh, which drawing
 * and HasGloss call first and which does nothing while the mesh's version is unchanged. A change
 * to the mesh therefore shows only if its version changes too.
 */
using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Gpu;

/// <summary>
/// A mesh on the graphics card, which follows its source's changes. Shaders find the position at location 0, the
/// normal at 1, the texture point at 2, the colour at 3, and gloss and glow at 4.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Null until the first upload, so the first Refresh never takes the early return.
    /// </summary>
    private int? version;
    private int indexCount;
    private bool hasGloss;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Gl.BindVertexArray(layout);
        // Must precede Describe, which ties each attribute to the buffer bound here.
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Describe(0, nameof(Vertex.Position), 3, Gl.Float);
        Describe(1, Vertex.NormalParts, 3, Gl.Short);
        Describe(2, nameof(Vertex.Uv), 2, Gl.Float);
        Describe(3, nameof(Vertex.Color), 4, Gl.UnsignedByte);
        Describe(4, nameof(Vertex.Gloss), 2, Gl.UnsignedByte);
    }

    /// <summary>A wholly matt mesh can be drawn with a cheaper shader.</summary>
    public bool HasGloss
    {
        get
        {
            Refresh();
            return hasGloss;
        }
    }

    public void Draw()
    {
        // Needed although the overload refreshes too: indexCount is read before that call begins.
        Refresh();
        Draw(0, indexCount);
    }

    public void Draw(int firstIndex, int count)
    {
        Refresh();
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteVertexArrays, layout);
        Gl.Release(Gl.DeleteBuffers, vertices);
        Gl.Release(Gl.DeleteBuffers, indices);
    }

    private static void Describe(int location, string field, int size, int type)
    {
        // Whole numbers are scaled, so a colour byte of 255 reaches the shader as 1; floats pass
        // unchanged.
        var scaledToOne = (byte)(type == Gl.Float ? 0 : 1);
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, scaledToOne, sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
    }

    private void Refresh()
    {
        if (version == mesh.Version)
        {
            return;
        }

        // A mesh that changes after its first upload is taken to change often.
        var usage = version is null ? Gl.StaticDraw : Gl.StreamDraw;
        // The span views the list's own storage, so the list must not grow while it is in use.
        var corners = CollectionsMarshal.AsSpan(mesh.Vertices);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, corners, usage);
        Gl.Upload<int>(Gl.IndexBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
        (version, indexCount, hasGloss) = (mesh.Version, mesh.Indices.Count, false);
        // Stops at the first glossy corner; an empty mesh counts as matt.
        for (var i = 0; i < corners.Length && !hasGloss; i++)
        {
            hasGloss = corners[i].Gloss > 0;
        }
    }
}
