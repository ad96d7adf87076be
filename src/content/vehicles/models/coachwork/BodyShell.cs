using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// A curved skin, the same on both sides, that lamps, windows and stripes are projected onto. Whatever is drawn on one
/// side of the centre line appears on the other too, and later marks lie over earlier ones.
/// </summary>
internal class BodyShell
{
    private const float LayerThickness = 0.55f;

    /// <summary>A face takes a mark only if it looks at least this squarely (a cosine) towards the elevation.</summary>
    private const float Squareness = 0.14f;

    private static readonly Finish Lining = Palette.Cream.Darker(0.25f);

    private readonly List<Facet> whole;
    private readonly List<Vector2[]> arches = [];
    private readonly List<(Elevation View, Patch Patch, int Layer)> marks = [];
    private readonly float endReach;
    private List<Facet> skin;

    /// <param name="endReach">How far from either end a mark on that end may land.</param>
    public BodyShell(Coachwork work, Mesh shape, Finish finish, float endReach)
    {
        (Work, Bounds, this.endReach) = (work, shape.Bounds, endReach);
        skin = whole = Facet.Welded(Facet.Of(shape, finish));
    }

    public Coachwork Work { get; }

    public Bounds Bounds { get; }

    /// <summary>Can be seen into, and so needs an inside.</summary>
    public bool IsOpen { get; private set; }

    public void Front(Patch patch, Finish finish) => Mark(Elevation.Front, patch, finish);

    public void Rear(Patch patch, Finish finish) => Mark(Elevation.Rear, patch, finish);

    public void Side(Patch patch, Finish finish) => Mark(Elevation.Side, patch, finish);

    public void Top(Patch patch, Finish finish) => Mark(Elevation.Top, patch, finish);

    /// <summary>A mark that is left out unless the vehicle is seen close up.</summary>
    public void Fine(Elevation view, Patch patch, Finish finish) => Mark(view, patch, finish, Work.Trim);

    public void Mark(
        Elevation view, Patch patch, Finish finish, MeshBuilder? mesh = null, Func<Vector3, Finish>? finishAt = null)
    {
        mesh ??= Work.Body;
        if (mesh == Work.Trim && Work.Detail < ModelDetail.Full)
        {
            return;
        }

        var under = marks.Where(mark => mark.View == view && mark.Patch.MayOverlap(patch));
        var layer = under.Select(mark => mark.Layer).DefaultIfEmpty().Max() + 1;
        marks.Add((view, patch, layer));

        // Marks from different elevations can meet on a corner, so each elevation lies at a height of its own.
        var lift = LayerThickness * (layer + (3 - (int)view) / 4f);
        Project(view, patch, mesh, piece => piece.AddTo(mesh, lift, finishAt ?? (_ => finish)));
    }

    /// <summary>A bar across a see-through window, which shows from inside too.</summary>
    public void Pillar(Elevation view, Patch patch, Finish finish)
    {
        Mark(view, patch, finish);
        if (IsOpen)
        {
            Project(view, patch, Work.Body, piece => piece.Reversed(finish).AddTo(Work.Body, LayerThickness));
        }
    }

    /// <summary>Changes the colour of everything that the patch covers when seen from the side, right through.</summary>
    public void Repaint(Patch patch, Finish finish)
    {
        var outline = patch.Points(Work.Detail);
        var inside = skin.Select(facet => facet.Inside(Elevation.Side, outline)).OfType<Facet>();
        skin = [.. Without(skin, outline), .. inside.Select(piece => piece with { Finish = finish })];
    }

    public void Band(float bottom, float top, Finish finish) =>
        Repaint(Patch.Box(Bounds.Min.Z - 1, bottom, Bounds.Max.Z + 1, top), finish);

    /// <summary>Cuts a real opening, and fills it with see-through glass if asked.</summary>
    public void Open(Elevation view, Patch patch, bool glazed)
    {
        IsOpen = true;
        var outline = patch.Points(Work.Detail);
        skin = [.. skin.SelectMany(facet => IsCut(facet) ? facet.Outside(view, outline) : [facet])];
        if (glazed)
        {
            Project(view, patch, Work.Glass, piece => piece.AddTo(Work.Glass, 0, _ => Trims.ClearGlass));
        }

        bool IsCut(Facet facet) => Shows(view, facet) || (view == Elevation.Side && facet.Facing.X < -Squareness);
    }

    /// <summary>Sinks part of the top to a level floor: a load bed, or an open cockpit.</summary>
    public void Recess(Patch patch, float floor, Finish finish)
    {
        var outline = patch.Points(Work.Detail);
        var top = whole.Where(facet => Shows(Elevation.Top, facet)).Select(facet => facet.Inside(Elevation.Top, outline));
        var rim = top.OfType<Facet>().SelectMany(piece => piece.Corners).Max(corner => corner.Point.Y);
        skin = [.. skin.SelectMany(facet => Shows(Elevation.Top, facet) ? facet.Outside(Elevation.Top, outline) : [facet])];
        var pit = MeshBuilder.Make(mesh => mesh.ExtrudeY(outline, floor, rim, finish, creaseAngle: 0));
        skin.AddRange(Facet.Of(pit, finish).Where(facet => facet.Facing.Y < 0.5f).Select(facet => facet.Reversed(finish)));
    }

    /// <summary>How far the side stands from the middle at a (z, y) point, if the shell reaches there.</summary>
    public float? HalfWidthAt(Vector2 point)
    {
        var probe = Outline.Circle(2, 4, point);
        return whole.Select(facet => facet.Inside(Elevation.Side, probe)).Max(piece => piece?.Center.X);
    }

    public void CutArch(Vector2[] outline)
    {
        arches.Add(outline);
        skin = [.. OutsideArch(skin, outline)];
    }

    public void AddTo(MeshBuilder mesh)
    {
        const float ShadeHeight = 45;
        foreach (var facet in skin)
        {
            // Paint darkens towards the sills, where less of the sky reaches it.
            facet.AddTo(
                mesh, 0,
                point => facet.Finish.Darker(0.2f * Maths.InverseLerp(ShadeHeight * 2, ShadeHeight / 2, point.Y)));
            if (IsOpen)
            {
                facet.Reversed(Lining).AddTo(mesh);
            }
        }
    }

    private void Project(Elevation view, Patch patch, MeshBuilder mesh, Action<Facet> add)
    {
        var outline = patch.Points(Work.Detail);
        var covered = whole.Where(facet => Shows(view, facet)).Select(facet => facet.Inside(view, outline)).OfType<Facet>();
        var pieces = arches.Aggregate(covered, OutsideArch).ToList();
        pieces.ForEach(add);
        if (view == Elevation.Side || patch.Min.X >= 0)
        {
            using var _ = mesh.MirroredInX();
            pieces.ForEach(add);
        }
    }

    private bool Shows(Elevation view, Facet facet) => view switch
    {
        Elevation.Front => facet.Facing.Z > Squareness && facet.Center.Z > Bounds.Max.Z - endReach,
        Elevation.Rear => facet.Facing.Z < -Squareness && facet.Center.Z < Bounds.Min.Z + endReach,
        Elevation.Side => facet.Facing.X > Squareness,
        _ => facet.Facing.Y > Squareness,
    };

    // A floor, or a bonnet that dips between the wings, runs on between the wheels.
    private IEnumerable<Facet> OutsideArch(IEnumerable<Facet> facets, Vector2[] arch) => facets.SelectMany(facet =>
        MathF.Abs(facet.Center.X) < Bounds.Max.X * 0.7f ? [facet] : facet.Outside(Elevation.Side, arch));

    private static IEnumerable<Facet> Without(IEnumerable<Facet> facets, Vector2[] sideOutline) =>
        facets.SelectMany(facet => facet.Outside(Elevation.Side, sideOutline));
}
