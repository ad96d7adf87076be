namespace Wheelhouse.Content.Maps;

/// <summary>
/// The right-hand side of a street, in its direction of travel. Distances are metres from the mouth of the junction
/// behind; negative ones count back from the junction ahead.
/// </summary>
public sealed class Lane
{
    /// <summary>Metres from a junction's mouth to the middle of the crossing there.</summary>
    public const float CrossingDistance = 2.5f;

    /// <summary>Metres before a junction's mouth at which traffic waits.</summary>
    public const float StopDistance = 6;

    internal Lane(Street street, Junction from, Junction to, Vector3 towards)
    {
        (Street, From, To) = (street, from, to);
        Departure = (towards - from.Position).Flat.Normalized;
        from.Connect(this);
    }

    public Street Street { get; }

    public RoadStyle Style => Street.Style;

    public Junction From { get; }

    public Junction To { get; }

    public Lane Opposite => this == Street.Forward ? Street.Back : Street.Forward;

    /// <summary>The street's centre line, in this direction.</summary>
    public Polyline Centre => field ??= this == Street.Forward ? Street.Centre : Street.Centre.Reversed();

    public float Length => Centre.Length;

    /// <summary>The line that vehicles follow.</summary>
    public Polyline Path => field ??= Centre.Shifted(Style.LaneOffset());

    /// <summary>The line that people follow on this side.</summary>
    public Polyline Pavement => field ??= Centre.Shifted(Style.HalfWidth + WalkBehindKerb, RoadStyle.KerbHeight);

    /// <summary>Where a vehicle may go on to. It turns back only at a dead end.</summary>
    public IReadOnlyList<Lane> Next => field ??= [.. To.Exits.Where(exit => exit != Opposite || To.Exits.Count == 1)];

    /// <summary>The next lane of a walk that keeps to this pavement, round and round its block.</summary>
    public Lane RoundTheBlock => To.Exits.First(exit => To.After(exit) == Opposite);

    /// <summary>The zebra crossing before the junction ahead, from this side's pavement to the other's.</summary>
    public Polyline? Crossing => Style.HasPavement && To.Exits.Count > 2
        ? new Polyline([OnPavement(-CrossingDistance).Position, Opposite.OnPavement(CrossingDistance).Position])
        : null;

    /// <summary>The level direction in which it leaves its junction.</summary>
    internal Vector3 Departure { get; }

    internal Vector3 Mouth => From.Position + Departure * From.Setback(this);

    private float WalkBehindKerb => Style.PavementWidth * 0.62f;

    /// <summary>Facing along the lane, <paramref name="right"/> metres from the street's centre line.</summary>
    public Pose Beside(float distance, float right, float up = 0) =>
        Centre.PoseAt(distance < 0 ? Length + distance : distance).Moved(right, up);

    /// <summary>In the middle of the lane; on an avenue, lane 1 is the inner one.</summary>
    public Pose At(float distance, int lane = 0) => Beside(distance, Style.LaneOffset(lane));

    /// <summary>Where a car parks.</summary>
    public Pose AtKerb(float distance) => Beside(distance, Style.HalfWidth - 1.3f);

    public Pose OnPavement(float distance) => Beside(distance, Style.HalfWidth + WalkBehindKerb, RoadStyle.KerbHeight);

    /// <summary>Upright, <paramref name="setback"/> metres behind the pavement, facing the road.</summary>
    public Pose Frontage(float distance, float setback = 0)
    {
        var beside = Beside(distance, Style.Reach + setback, Style.HasPavement ? RoadStyle.KerbHeight : 0);
        return new Pose(beside.Position, beside.Forward.Heading - 90);
    }

    /// <summary>The way across the junction ahead into one of <see cref="Next"/>.</summary>
    public Polyline TurnInto(Lane next) => Polyline.Turn(Path.End, next.Path.Start);

    /// <summary>The pavement round the corner ahead, as far as <see cref="RoundTheBlock"/>'s.</summary>
    public Polyline PavementCorner() =>
        new Polyline(To.Corner(RoundTheBlock, WalkBehindKerb, RoadStyle.KerbHeight)).Reversed();

    public override string ToString() => $"{Street} towards {To}";
}
