namespace Wheelhouse.Kits.Minimap;

/// <summary>
/// The route drawn on the minimap from a moving start, usually the player, to a destination along the roads. While it
/// runs, the part already driven falls away each frame, and the route is found afresh whenever the start strays
/// from it or the destination moves.
/// </summary>
public sealed class MinimapRoute : Component
{
    /// <summary>Seconds between looks at whether the start has left the route.</summary>
    private const float CheckEvery = 0.25f;

    /// <summary>Segments ahead of the last known place on the route that are searched for the start's new one.</summary>
    private const int LookAhead = 24;

    private readonly List<Vector3> found = [];
    private readonly List<Vector3> points = [];
    private RoadRouter? router;
    private Vector3 routedTo;
    private int passed;
    private float sinceCheck;

    public required IRoadGraph Roads { get; init; }

    /// <summary>Where the route begins: it follows this object as it moves.</summary>
    public SceneObject? Start { get => field.OrNull(); set; }

    public Vector3? Destination { get; set; }

    /// <summary>Metres across the drawn line.</summary>
    public float LineWidth { get; set; } = 7;

    public Color Color { get; set; } = Color.Hex(0x2F9BFF);

    public Color Casing { get; set; } = Color.White;

    /// <summary>
    /// Metres that drawn points are kept apart, to thin a route that has more points than it needs; 0 keeps every one.
    /// </summary>
    public float Thinning { get; set; }

    /// <summary>Metres from the route beyond which the start counts as off it, and the route is found again.</summary>
    public float StrayDistance { get; set; } = 18;

    /// <summary>Computing and following the start. <see cref="StartRoute"/> and <see cref="StopRoute"/> set it.</summary>
    public bool IsRouting { get; private set; }

    /// <summary>Drawn on the minimap. A hidden route is still followed while it runs.</summary>
    public bool IsShown { get; set; }

    /// <summary>The line still to drive, from the start to the destination, thinned. It is empty without a route.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Metres still to drive along the route.</summary>
    public float Length { get; private set; }

    /// <summary>How often a route has been found since this component was made.</summary>
    public int TimesFound { get; private set; }

    private RoadRouter Router => router ??= new RoadRouter(Roads);

    /// <summary>Starts computing and showing the route from <see cref="Start"/> to <see cref="Destination"/>.</summary>
    public void StartRoute()
    {
        (IsRouting, IsShown) = (true, true);
        Find();
    }

    /// <summary>Stops computing the route, and hides it.</summary>
    public void StopRoute()
    {
        (IsRouting, IsShown) = (false, false);
        found.Clear();
        points.Clear();
        Length = 0;
    }

    /// <summary>A disabled road point is left out of every route found from now on. An unknown point is ignored.</summary>
    public void DisablePoint(int point)
    {
        if (point < 0 || point >= Roads.PointCount)
        {
            Log.Warning($"{this} has no road point {point} to disable.");
            return;
        }

        Router.SetDisabled(point, true);
        found.Clear();
        sinceCheck = CheckEvery;
    }

    protected override void OnLateFrame()
    {
        if (!IsRouting || Start is null || Destination is not { } destination)
        {
            return;
        }

        sinceCheck += Clock.DeltaTime;
        var hasMoved = Vector3.DistanceSquared(destination, routedTo) > 1;
        if (hasMoved || found.Count < 2)
        {
            // Without a route it is looked for again a few times a second, not every frame.
            if (hasMoved || sinceCheck >= CheckEvery)
            {
                Find();
            }

            return;
        }

        var gap = FollowStart();
        if (gap > StrayDistance && sinceCheck >= CheckEvery)
        {
            Find();
        }
        else
        {
            Trace();
        }
    }

    private void Find()
    {
        sinceCheck = 0;
        passed = 0;
        if (Start is null || Destination is not { } destination)
        {
            return;
        }

        routedTo = destination;
        if (Router.FindRoute(Start.Position, destination, found))
        {
            TimesFound++;
        }

        Trace();
    }

    /// <summary>Moves the start's place along the route, and gives its distance from it in metres.</summary>
    private float FollowStart()
    {
        var at = Start!.Position;
        var (best, bestGap) = (passed, float.PositiveInfinity);
        var last = Math.Min(found.Count - 2, passed + LookAhead);
        for (var i = Math.Max(0, passed - 1); i <= last; i++)
        {
            var t = RoadRouter.Nearest(found[i], found[i + 1], at);
            var gap = Vector3.DistanceSquared(Vector3.Lerp(found[i], found[i + 1], t), at);
            if (gap < bestGap)
            {
                (best, bestGap) = (i, gap);
            }
        }

        passed = best;
        return MathF.Sqrt(bestGap);
    }

    /// <summary>Rebuilds the drawn line from the start through what is left of the route.</summary>
    private void Trace()
    {
        points.Clear();
        Length = 0;
        if (found.Count < 2 || Start is null)
        {
            return;
        }

        var at = Start.Position;
        var next = passed + 1;
        var t = RoadRouter.Nearest(found[passed], found[next], at);
        Add(at);
        Add(Vector3.Lerp(found[passed], found[next], t));
        for (var i = next; i < found.Count; i++)
        {
            if (i == found.Count - 1 || Thinning <= 0 || Vector3.Distance(points[^1], found[i]) >= Thinning)
            {
                Add(found[i]);
            }
        }

        void Add(Vector3 point)
        {
            if (points.Count > 0)
            {
                Length += Vector3.Distance(points[^1], point);
            }

            points.Add(point);
        }
    }
}
