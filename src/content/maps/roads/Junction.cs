namespace Wheelhouse.Content.Maps;

/// <summary>A level place where streets meet, bend or end. Keep its streets at least 50 degrees apart.</summary>
public sealed class Junction(string name, Vector3 position)
{
    /// <summary>Metres of curve at each kerb corner, enough for a truck's trailer to cut.</summary>
    private const float CornerReach = 8;
    private const int CornerSteps = 5;

    private readonly List<Lane> exits = [];

    public string Name { get; } = name;

    public Vector3 Position { get; } = position;

    /// <summary>The lanes that leave it, in clockwise order.</summary>
    public IReadOnlyList<Lane> Exits => exits;

    public override string ToString() => Name;

    internal void Connect(Lane exit)
    {
        exits.Add(exit);
        exits.Sort((a, b) => a.Departure.Heading.CompareTo(b.Departure.Heading));
    }

    /// <summary>The exit to the right of another, seen from the middle.</summary>
    internal Lane After(Lane exit) => exits[(exits.IndexOf(exit) + 1) % exits.Count];

    /// <summary>Metres from the middle to where an exit's own street begins.</summary>
    internal float Setback(Lane exit) => exits
        .Where(other => other != exit)
        .Select(other => KerbsMeet(exit, other) + CornerReach)
        .Append(3)
        .Max();

    /// <summary>
    /// The line round the corner from an exit to the next, some way behind the kerb and above the road.
    /// </summary>
    internal Vector3[] Corner(Lane exit, float behindKerb, float up = 0)
    {
        var next = After(exit);
        var from = exit.Centre.Start.Moved(exit.Style.HalfWidth + behindKerb).Position + Vector3.Up * up;
        var to = next.Centre.Start.Moved(-next.Style.HalfWidth - behindKerb).Position + Vector3.Up * up;
        var turn = Maths.Repeat(next.Departure.Heading - exit.Departure.Heading, 360);
        var (pullFrom, pullTo) = (from.DistanceTo(to) / 3, from.DistanceTo(to) / 3);
        if (next == exit)
        {
            pullFrom = pullTo = from.DistanceTo(to) * 0.85f;
        }
        else if (MathF.Abs(turn - 180) > 25)
        {
            var crossing = Vector3.Cross(exit.Departure, next.Departure).Y;
            pullFrom = 0.56f * Vector3.Cross(from - to, next.Departure).Y / crossing;
            pullTo = 0.56f * Vector3.Cross(from - to, exit.Departure).Y / crossing;
        }

        var isStraight = MathF.Abs(turn - 180) < 1 && exit.Style.HalfWidth == next.Style.HalfWidth;
        var steps = isStraight ? 1 : turn > 205 || next == exit ? 2 * CornerSteps : CornerSteps;
        return Polyline.Curve(from, from - exit.Departure * pullFrom, to - next.Departure * pullTo, to, steps);
    }

    /// <summary>Metres along <paramref name="exit"/> at which its kerb crosses another's.</summary>
    private static float KerbsMeet(Lane exit, Lane other)
    {
        var angle = Math.Max(exit.Departure.AngleTo(other.Departure), 20);
        return angle > 155 ? 0 : (other.Style.HalfWidth + exit.Style.HalfWidth * Maths.Cos(angle)) / Maths.Sin(angle);
    }
}
