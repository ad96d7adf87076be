namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Keeps a rail vehicle from running into another on its track: nearing the one ahead, it brakes so as to stand a
/// few metres short of it. Each runs on its own spline movers, which would otherwise carry one through the other.
/// </summary>
public sealed class TrackClearance : Component
{
    /// <summary>Metres per second per second of the braking.</summary>
    public const float Deceleration = 2.5f;

    /// <summary>Metres left between the two when they stand.</summary>
    public const float Margin = 3;

    public required TrainManager Train { get; init; }

    /// <summary>The other vehicles on the track.</summary>
    public IReadOnlyList<TrainManager> Others { get; set; } = [];

    /// <summary>Metres from its front to the rear of the nearest vehicle ahead, round the loop; infinite when none is.</summary>
    public float GapAhead()
    {
        if (Train.Cars is not [var first, ..] || Train.Spline.Spline is not { IsClosed: true, Length: var length })
        {
            return float.PositiveInfinity;
        }

        var front = first.Position + Train.CarSize / 2;
        var gap = float.PositiveInfinity;
        foreach (var other in Others)
        {
            if (other == Train || other.Spline != Train.Spline || other.Cars is not [.., var last])
            {
                continue;
            }

            var rear = last.Position - other.CarSize / 2;
            gap = Math.Min(gap, Maths.Repeat(rear - front, length));
        }

        return gap;
    }

    // The limit holds from the manager's next easing on, so that an open throttle cannot creep it on a frame at a
    // time; this frame's speed is held to it as well, in case the movers have yet to take it.
    protected override void OnFrame()
    {
        var room = GapAhead() - Margin;
        Train.SpeedLimit = room <= 0 ? 0 : MathF.Sqrt(2 * Deceleration * room);
        Train.Speed = Math.Min(Train.Speed, Train.SpeedLimit);
    }
}
