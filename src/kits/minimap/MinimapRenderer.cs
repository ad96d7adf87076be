namespace Wheelhouse.Kits.Minimap;

/// <summary>
/// Draws the minimap in its widget: a disc of the baked picture around what the chosen camera follows, turned so that
/// the camera's heading is up, with the route and the icons on top. Frame it with widgets of its own.
/// </summary>
public sealed class MinimapRenderer : Graphic
{
    /// <summary>Canvas units below which no icon is drawn, however far the map is zoomed out.</summary>
    public const float SmallestIcon = 22;

    /// <summary>Canvas units below which the route line is not drawn thinner.</summary>
    private const float ThinnestLine = 4;

    private const float IconSizeStep = 16;
    private const int RimSteps = 64;
    private const int JoinSteps = 8;

    /// <summary>Share of two icons' mean width within which icons of a crowd count as covering each other.</summary>
    private const float CrowdedOverlap = 0.8f;

    /// <summary>The crowded icons drawn so far this paint: their crowd, middle and width.</summary>
    private readonly List<(string Crowd, Vector2 At, float Width)> crowded = [];

    public required MinimapPicture Picture { get; set; }

    /// <summary>
    /// The camera whose view it shows; nothing but the frame is drawn without one. A camera switched off still gives the
    /// view from where it was left, as a mode that keeps the minimap of the one before it does.
    /// </summary>
    public MinimapCamera? Camera { get => field.OrNull(); private set; }

    public MinimapRoute? Route { get => field.OrNull(); set; }

    /// <summary>
    /// Drawn at the middle, turning with what the camera follows, when that carries no turning icon of its own: the
    /// player's arrow on a vehicle that was not made with one.
    /// </summary>
    public Sprite? StandInArrow { get; set; }

    /// <summary>Metres that <see cref="StandInArrow"/> covers on the ground.</summary>
    public Vector2 StandInArrowSize { get; set; } = new(14, 14);

    /// <summary>Canvas units of the disc's edge that the frame covers, kept clear of the route and icons.</summary>
    public float Rim { get; set; } = 6;

    /// <summary>The view of the open world's current camera; each control mode points it at its own.</summary>
    public void SetCamera(MinimapCamera? camera) => Camera = camera;

    /// <summary>Where a world point lies on the minimap, in its local canvas units; its size is the widget's.</summary>
    public static Vector2 ToLocal(MinimapCamera camera, Vector2 size, Vector3 point)
    {
        var (right, forward) = Axes(camera.Heading);
        return Project(point, camera.Centre, right, forward, size / 2, Math.Min(size.X, size.Y) / 2 / camera.ViewRadius);
    }

    protected override void Paint(DrawList list, Vector2 size)
    {
        if (Camera is not { } camera)
        {
            return;
        }

        var radius = Math.Min(size.X, size.Y) / 2;
        var centre = size / 2;
        var scale = radius / camera.ViewRadius;
        var (right, forward) = Axes(camera.Heading);
        var middle = camera.Centre;
        PaintGround(list, centre, radius, scale, middle, right, forward);

        var inside = radius - Rim;
        if (Route is { IsShown: true, Points.Count: > 1 } route)
        {
            var width = Math.Max(route.LineWidth * scale, ThinnestLine);
            PaintRoute(route, width + 4, route.Casing);
            PaintRoute(route, width, route.Color);
        }

        crowded.Clear();
        PaintItems(onTop: false);
        PaintItems(onTop: true);
        if (StandInArrow is { } arrow && !HasOwnArrow(camera.Follow))
        {
            var extent = Vector2.Max(StandInArrowSize * scale, new Vector2(SmallestIcon));
            var steps = extent / IconSizeStep;
            var patch = list.PatchOf(arrow, new Vector2(MathF.Ceiling(steps.X), MathF.Ceiling(steps.Y)) * IconSizeStep);
            var facing = (camera.Follow is { IsActive: true } followed ? followed : camera.Owner).Forward;
            Icon(list, patch, Local(middle), extent, facing.Heading - camera.Heading, Color.White);
        }

        Vector2 Local(Vector3 point) => Project(point, middle, right, forward, centre, scale);

        void PaintRoute(MinimapRoute route, float width, Color color)
        {
            var points = route.Points;
            var from = Local(points[0]);
            for (var i = 1; i < points.Count; i++)
            {
                var to = Local(points[i]);
                if (ClipToDisc(centre, inside - width / 2, ref from, ref to, out var reachesEnd))
                {
                    Segment(list, from, to, width, color);
                    if (reachesEnd && i < points.Count - 1)
                    {
                        Dot(list, to, width / 2, color);
                    }
                }

                from = Local(points[i]);
            }
        }

        void PaintItems(bool onTop)
        {
            foreach (var item in RunningSet<MinimapItem>.Items)
            {
                if (item.OnTop != onTop || item.Icon is null
                    || item.Owner.Position.Flat.DistanceTo(middle.Flat) > item.ShowWithin)
                {
                    continue;
                }

                var extent = Vector2.Max(item.Size * scale, new Vector2(SmallestIcon));
                var at = Local(item.Owner.Position);
                var limit = inside - extent.Length() / 2;
                var gap = (at - centre).Length();
                if (gap > limit)
                {
                    if (!item.KeepsToRim || limit <= 0)
                    {
                        continue;
                    }

                    at = centre + (at - centre) * limit / gap;
                }

                if (item.Crowd is { } crowd && !TakeRoom(crowd, at, extent.X))
                {
                    continue;
                }

                // Rasterised in coarse steps of size, so that zooming does not paint a new picture every frame.
                var steps = extent / IconSizeStep;
                var patch = list.PatchOf(item.Icon, new Vector2(MathF.Ceiling(steps.X), MathF.Ceiling(steps.Y)) * IconSizeStep);
                var turn = item.TurnsWithObject ? item.Owner.Forward.Heading - camera.Heading : 0;
                Icon(list, patch, at, extent, turn, item.Color);
            }
        }
    }

    /// <summary>Whether an icon of a crowd has room at a point, clear of those of its crowd already drawn; if so it takes it.</summary>
    private bool TakeRoom(string crowd, Vector2 at, float width)
    {
        foreach (var other in crowded)
        {
            if (other.Crowd == crowd && (other.At - at).Length() < (other.Width + width) / 2 * CrowdedOverlap)
            {
                return false;
            }
        }

        crowded.Add((crowd, at, width));
        return true;
    }

    /// <summary>Whether a turning icon is shown on the object or below it.</summary>
    private static bool HasOwnArrow(SceneObject? followed)
    {
        if (followed is not { IsActive: true })
        {
            return false;
        }

        foreach (var item in RunningSet<MinimapItem>.Items)
        {
            if (item.TurnsWithObject && item.Icon is not null && item.Owner.IsWithin(followed))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Project(Vector3 point, Vector3 middle, Vector3 right, Vector3 forward, Vector2 centre, float scale)
    {
        var offset = (point - middle).Flat;
        return centre + new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, forward)) * scale;
    }

    /// <summary>The world's level directions that point to the minimap's right and up.</summary>
    private static (Vector3 Right, Vector3 Forward) Axes(float heading) =>
        (new Vector3(Maths.Cos(heading), 0, -Maths.Sin(heading)), new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading)));

    /// <summary>
    /// Cuts a segment down to the part inside a circle. False when none of it is inside; otherwise
    /// <paramref name="reachesEnd"/> says whether its far end was kept.
    /// </summary>
    private static bool ClipToDisc(Vector2 centre, float radius, ref Vector2 from, ref Vector2 to, out bool reachesEnd)
    {
        var (start, run) = (from - centre, to - from);
        var a = run.LengthSquared();
        var b = 2 * Vector2.Dot(start, run);
        var c = start.LengthSquared() - radius * radius;
        var discriminant = b * b - 4 * a * c;
        reachesEnd = false;
        if (a < 1e-6f || discriminant <= 0)
        {
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        var (enter, leave) = (Math.Max((-b - root) / (2 * a), 0), Math.Min((-b + root) / (2 * a), 1));
        if (enter >= leave)
        {
            return false;
        }

        reachesEnd = leave >= 1;
        (from, to) = (from + run * enter, from + run * leave);
        return true;
    }

    private static void Segment(DrawList list, Vector2 from, Vector2 to, float width, Color color)
    {
        var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
        var middle = Anchor.Centre;
        list.Triangle(list.Solid, (from - across, middle), (from + across, middle), (to + across, middle), color);
        list.Triangle(list.Solid, (from - across, middle), (to + across, middle), (to - across, middle), color);
    }

    /// <summary>A round join between two segments.</summary>
    private static void Dot(DrawList list, Vector2 at, float radius, Color color)
    {
        var middle = Anchor.Centre;
        for (var i = 0; i < JoinSteps; i++)
        {
            var (a, b) = (i * 360f / JoinSteps, (i + 1) * 360f / JoinSteps);
            var from = at + new Vector2(Maths.Cos(a), Maths.Sin(a)) * radius;
            var to = at + new Vector2(Maths.Cos(b), Maths.Sin(b)) * radius;
            list.Triangle(list.Solid, (at, middle), (from, middle), (to, middle), color);
        }
    }

    /// <summary>A sprite centred on a point and turned clockwise by <paramref name="turn"/> degrees.</summary>
    private void Icon(DrawList list, Patch patch, Vector2 at, Vector2 extent, float turn, Color tint)
    {
        var (cos, sin) = (Maths.Cos(turn), Maths.Sin(turn));
        var (right, up) = (new Vector2(cos, -sin) * extent.X / 2, new Vector2(sin, cos) * extent.Y / 2);
        var color = tint * Color;
        var (bottomLeft, topRight) = ((at - right - up, Vector2.Zero), (at + right + up, Vector2.One));
        list.Triangle(patch, bottomLeft, (at - right + up, Vector2.UnitY), topRight, color);
        list.Triangle(patch, bottomLeft, topRight, (at + right - up, Vector2.UnitX), color);
    }

    private void PaintGround(
        DrawList list, Vector2 centre, float radius, float scale, Vector3 middle, Vector3 right, Vector3 forward)
    {
        var patch = Patch.Whole(Picture.Texture);
        var previous = Rim(0);
        for (var i = 1; i <= RimSteps; i++)
        {
            var next = Rim(i * 360f / RimSteps);
            list.Triangle(patch, (centre, Picture.Fraction(middle)), previous, next, Color);
            previous = next;
        }

        (Vector2 At, Vector2 Shows) Rim(float angle)
        {
            var direction = new Vector2(Maths.Cos(angle), Maths.Sin(angle));
            var world = middle + (right * direction.X + forward * direction.Y) * radius / scale;
            return (centre + direction * radius, Picture.Fraction(world));
        }
    }
}
