using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// One car of a train: its body and its two axles each ride the track on a mover of their own, so that on a curve
/// the body sits between its axles.
/// </summary>
public sealed class TrainCarManager : Component
{
    public required SplineMover Waggon { get; init; }

    public required SplineMover FrontAxis { get; init; }

    public required SplineMover BackAxis { get; init; }

    private readonly HashSet<SplineMover> heard = [];

    public TrainManager? mTrain { get; private set; }

    public bool HasAllMovers => Waggon.Exists() && FrontAxis.Exists() && BackAxis.Exists();

    /// <summary>Metres along the track of the car's middle. Setting it moves the axles to either side of it.</summary>
    public float Position
    {
        get => Waggon.AbsolutePosition;
        set
        {
            if (Waggon.AbsolutePosition == value || mTrain is null)
            {
                return;
            }

            Waggon.AbsolutePosition = value;
            FrontAxis.AbsolutePosition = value + mTrain.AxisDistance / 2;
            BackAxis.AbsolutePosition = value - mTrain.AxisDistance / 2;
        }
    }

    public void setup()
    {
        mTrain = Owner.FindInParents<TrainManager>();
        if (mTrain?.Spline is not { } track)
        {
            return;
        }

        foreach (var mover in (SplineMover[])[Waggon, FrontAxis, BackAxis])
        {
            setController(mover, track, mTrain.Speed);
            if (heard.Add(mover))
            {
                mover.KnotReached += knot => OnCPReached(mover, knot);
            }
        }
    }

    /// <summary>A mover has reached a knot: it takes the junction there if the knot says so, or where it says nothing.</summary>
    public static void OnCPReached(SplineMover mover, int knot) =>
        mover.JunctionMode = mover.Spline?.Junctions.GetValueOrDefault(knot) is { } junction
            ? 2 * (junction.UseJunction ? 1 : 0)
            : 2;

    public static void setController(SplineMover mover, SplineContainer spline, float speed) =>
        (mover.Spline, mover.Speed) = (spline, speed);

    protected override void OnFrame()
    {
        if (mTrain?.Spline is null)
        {
            return;
        }

        Waggon.Speed = FrontAxis.Speed = BackAxis.Speed = mTrain.Speed;
    }

    protected override void OnLateFrame()
    {
        if (mTrain is null || FrontAxis.RelativePosition <= BackAxis.RelativePosition)
        {
            return;
        }

        var apart = FrontAxis.AbsolutePosition - BackAxis.AbsolutePosition;
        if (Math.Abs(apart - mTrain.AxisDistance) >= mTrain.Limit)
        {
            FrontAxis.AbsolutePosition = Position + mTrain.AxisDistance / 2;
            BackAxis.AbsolutePosition = Position - mTrain.AxisDistance / 2;
        }
    }
}
