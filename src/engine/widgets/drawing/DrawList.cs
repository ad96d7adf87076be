using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>Widgets turned into triangles, in drawing order. Graphics add to it in their own local points.</summary>
public sealed partial class DrawList
{
    private readonly List<Batch> batches = [];
    private readonly List<Placement> showing = [];
    private readonly Atlas atlas;
    private readonly bool inWorld;
    private Placement current;

    /// <summary>A list for the screen's canvases, in pixels from the bottom left corner.</summary>
    public DrawList() => atlas = new Atlas(2048, mipmapped: false);

    internal DrawList(Atlas shared) => (atlas, inWorld) = (shared, true);

    public Mesh Mesh { get; } = new();

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Nothing behind the widgets can be seen, so it need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Plain white, for untextured shapes.</summary>
    public Patch Solid => inWorld ? atlas.Solid : default;

    public void PaintScreen()
    {
        Canvas.Collect(showing);
        PaintShowing();
    }

    public void Quad(Patch patch, Rect area, Color top, Color bottom)
    {
        Use(patch.Texture);
        Mesh.AddQuad(
            Corner(patch, area.At(Anchor.BottomLeft), Anchor.BottomLeft, bottom),
            Corner(patch, area.At(Anchor.TopLeft), Anchor.TopLeft, top),
            Corner(patch, area.At(Anchor.TopRight), Anchor.TopRight, top),
            Corner(patch, area.At(Anchor.BottomRight), Anchor.BottomRight, bottom));
    }

    /// <summary>
    /// Each corner is a local point and the fraction of the patch, from its bottom left, that shows there.
    /// </summary>
    public void Triangle(
        Patch patch, (Vector2 At, Vector2 Shows) a, (Vector2 At, Vector2 Shows) b, (Vector2 At, Vector2 Shows) c, Color color)
    {
        Use(patch.Texture);
        var first = Mesh.Vertices.Count;
        Mesh.Vertices.AddRange(
            Corner(patch, a.At, a.Shows, color), Corner(patch, b.At, b.Shows, color), Corner(patch, c.At, c.Shows, color));
        Mesh.Indices.AddRange(first, first + 1, first + 2);
    }

    internal void PaintTree(Placement root)
    {
        showing.Clear();
        root.CollectTree(showing);
        PaintShowing();
    }

    internal void Begin(Placement placement)
    {
        Clear();
        current = placement;
    }

    /// <summary>
    /// The graphic being painted is about to hide this area: if that is the whole screen, the rest is dropped.
    /// </summary>
    internal void NoteOpaque(Rect area)
    {
        var shown = area.Transformed(current.ToScreen).Intersection(current.Clip).Grown(0.5f);
        if (!inWorld && current.Opacity >= 1 && IsUpright && shown.Contains(Rect.OfSize(Screen.Size)))
        {
            Clear();
            CoversScreen = true;
        }
    }

    private bool IsUpright => current.ToScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    private void Clear()
    {
        Mesh.Clear();
        batches.Clear();
        CoversScreen = false;
    }

    private void PaintShowing()
    {
        var generation = atlas.Generation;
        PaintOnce();
        if (generation != atlas.Generation)
        {
            PaintOnce();
        }
    }

    private void PaintOnce()
    {
        Clear();
        foreach (var placement in showing)
        {
            current = placement;
            for (var i = 0; i < placement.Item.Components.Count && !placement.Clip.IsEmpty; i++)
            {
                if (placement.Item.Components[i] is Graphic { IsRunning: true } graphic)
                {
                    Guard.Run(graphic, (graphic, this), static job => job.graphic.Paint(job.Item2, job.Item2.current.Size));
                }
            }
        }
    }

    private void Use(Texture? texture)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != current.Clip)
        {
            batches.Add(new Batch(texture, current.Clip, Mesh.Indices.Count));
        }
    }

    private Vertex Corner(in Patch patch, Vector2 point, Vector2 shows, Color color) => new(
        new Vector3(Vector2.Transform(point, current.ToScreen), 0),
        -Vector3.UnitZ,
        patch.Uv.At(shows),
        color.WithAlpha(color.A * current.Opacity));

    /// <summary>The mesh's indices from <paramref name="FirstIndex"/> up to the next batch's.</summary>
    public readonly record struct Batch(Texture? Texture, Rect Clip, int FirstIndex);
}
