using Wheelhouse.Content.Maps;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest;

/// <summary>A car's way along a line: how far it has come, how to steer, and how fast the bends ahead allow.</summary>
internal sealed class Course
{
    /// <summary>Metres per second squared that slowing down is planned with, well within any vehicle's brakes.</summary>
    private const float Slowing = 3.5f;

    /// <summary>Metres either side of a point over which its bend is measured.</summary>
    private const float BendSpan = 4;

    private const float SlowestBend = 2.5f;

    private readonly Polyline line;

    public Course(Polyline line, CarController car, int direction)
    {
        (this.line, Car, Direction) = (line, car, direction);

        // A line may pass the same place twice, and then it is joined at the first pass.
        var nearest = line.GapTo(car.Owner.Position);
        while (Progress < line.Length && line.PointAt(Progress).DistanceTo(car.Owner.Position) > nearest + 2)
        {
            Progress++;
        }

        Update();
    }

    public CarController Car { get; }

    /// <summary>1 nose first, −1 tail first.</summary>
    public int Direction { get; }

    /// <summary>Metres along the line.</summary>
    public float Progress { get; private set; }

    public float Remaining => line.Length - Progress;

    /// <summary>Metres that the car needs to stop in comfort.</summary>
    public float StoppingDistance => Car.ForwardSpeed * Car.ForwardSpeed / (2 * Slowing);

    public void Update()
    {
        var from = Math.Max(0, Progress - 3);
        Progress = from + line.Slice(from, Progress + 8).DistanceNearest(Car.Owner.Position);
    }

    /// <summary>Metres to the right of the line that the car keeps to, as while it passes something; left is less than none.</summary>
    public float Aside { get; set; }

    /// <summary>The point some metres further on. Past its end, the line runs straight on.</summary>
    public Vector3 Ahead(float metres)
    {
        var pose = metres <= Remaining ? line.PoseAt(Progress + metres) : line.End.Moved(forward: metres - Remaining);
        return Aside == 0 ? pose.Position : pose.Position + pose.Right * Aside;
    }

    /// <summary>The steering input that puts the fixed axle on an arc through a point ahead.</summary>
    public float Steering() => Math.Clamp(Maths.Atan2(Car.Wheelbase * Curvature(), 1) / Car.SteerLimit, -1, 1);

    /// <summary>
    /// Metres per second at which every bend ahead can be taken, and a stop made within <paramref name="clear"/>
    /// metres.
    /// </summary>
    public float SafeSpeed(float daring, float clear)
    {
        var cornering = Car.MaxCornering * daring;
        var speed = Math.Min(SpeedToSlowTo(0, clear - Car.Speed / Maths.KmhPerMps * 0.3f), BendSpeed(Curvature()) * 1.2f);
        for (var metres = 0f; metres < Math.Min(StoppingDistance + 10, Remaining); metres += 2)
        {
            var (before, at, after) = (Ahead(metres - BendSpan), Ahead(metres), Ahead(metres + BendSpan));
            var curvature = (at - before).Flat.AngleTo((after - at).Flat) * Maths.DegreesToRadians / BendSpan;
            speed = Math.Min(speed, SpeedToSlowTo(BendSpeed(curvature), metres - BendSpan));
        }

        return speed;

        float BendSpeed(float curvature) => Math.Max(SlowestBend, MathF.Sqrt(cornering / (MathF.Abs(curvature) + 1e-5f)));
    }

    private static float SpeedToSlowTo(float speed, float within) =>
        MathF.Sqrt(speed * speed + 2 * Slowing * Math.Max(within, 0));

    private float Curvature()
    {
        var reach = Math.Max(2.5f, Car.Wheelbase) + MathF.Abs(Car.ForwardSpeed) * 0.45f;
        var axle = new Pose(Car.Owner.PointToWorld(Vector3.Forward * Car.PivotOffset), Car.Owner.Forward.Heading);
        var aim = axle.PointToLocal(Ahead(reach + Car.PivotOffset * Direction)).Flat;
        var isBehind = aim.Z * Direction < 0;
        return isBehind ? MathF.CopySign(1, aim.X) : 2 * aim.X / Math.Max(aim.LengthSquared(), 1);
    }
}
