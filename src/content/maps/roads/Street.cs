namespace Wheelhouse.Content.Maps;

/// <summary>A two-way road from one junction to the next.</summary>
public sealed class Street
{
    private readonly IReadOnlyList<Vector3> via;

    internal Street(string name, RoadStyle style, Junction from, Junction to, IReadOnlyList<Vector3> via)
    {
        (Name, Style, this.via) = (name, style, via);
        Forward = new Lane(this, from, to, via.Count > 0 ? via[0] : to.Position);
        Back = new Lane(this, to, from, via.Count > 0 ? via[^1] : from.Position);
    }

    public string Name { get; }

    public RoadStyle Style { get; }

    /// <summary>The side that is driven in the order the junctions were given.</summary>
    public Lane Forward { get; }

    public Lane Back { get; }

    /// <summary>Metres; bends are tighter where their corners lie too close together for it.</summary>
    public float BendRadius { get; set; } = 40;

    /// <summary>Crosses low ground on a bridge, where it would otherwise be banked up.</summary>
    public bool HasBridge { get; set; }

    /// <summary>Passes through high ground in a tunnel, where it would otherwise lie in a cutting.</summary>
    public bool HasTunnel { get; set; }

    /// <summary>The centre line between the junctions' mouths. Ask only once the whole network is declared.</summary>
    public Polyline Centre => field ??= LayOut();

    public override string ToString() => Name;

    private Polyline LayOut()
    {
        // A short level run at each end lets a slope ease into its junction.
        var (start, end) = (Forward.Mouth, Back.Mouth);
        var (afterStart, beforeEnd) = via.Count > 0 ? (via[0], via[^1]) : (end, start);
        return Polyline.Rounded(BendRadius, [start, .. Level(start, afterStart), .. via, .. Level(end, beforeEnd), end]);

        static Vector3[] Level(Vector3 mouth, Vector3 next) =>
            MathF.Abs(next.Y - mouth.Y) < 0.1f ? [] : [mouth + ((next - mouth).Flat / 4).Limited(10)];
    }
}
