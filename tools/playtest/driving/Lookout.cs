namespace Wheelhouse.Playtest;

/// <summary>
/// Watches the line ahead, and the arc that the car steers along, for things to brake for. After waiting long enough
/// for one, it pushes on.
/// </summary>
internal sealed class Lookout(Course course, Func<Collider, bool> givesWayTo, float patience = Lookout.DefaultPatience)
{
    /// <summary>Metres left to whatever it stops behind.</summary>
    private const float Gap = 2.5f;

    /// <summary>Metres beyond each side of the car that are watched.</summary>
    private const float Margin = 0.35f;

    /// <summary>Metres round the outline that are kept clear as it sweeps, and left to what it meets.</summary>
    private const float SweepMargin = 0.2f;
    private const float SweepGap = 0.5f;

    /// <summary>Metres between the outlines that are tried along the arc.</summary>
    private const float SweepStep = 0.5f;

    /// <summary>Metres of radius over which a turn keeps the outline within the band watched along the line.</summary>
    private const float WidestSweptTurn = 30;

    /// <summary>Metres of arc swept beyond those that the car needs to stop in.</summary>
    private const float SweepBeyond = 2;

    /// <summary>Seconds.</summary>
    public const float DefaultPatience = 12;
    private const float PushOnFor = 5;

    /// <summary>Kilograms. Anything lighter is a prop, and there to be knocked over.</summary>
    private const float LightestVehicle = 300;

    private readonly Bounds outline = course.Car.MeasureOutline();
    private float waited;
    private float pushOnUntil;

    /// <summary>What it last found in the way, if anything.</summary>
    public Collider? InTheWay { get; private set; }

    public static bool IsTrafficOrPerson(Collider other) => other.Owner.Tag == "NPCRagdoll"
        || other is { IsTrigger: false, Body: { IsKinematic: true } or { Mass: > LightestVehicle } };

    /// <summary>Metres that the car may go before it must have stopped.</summary>
    public float ClearDistance()
    {
        var clear = Clock.Time < pushOnUntil ? float.MaxValue : Look();
        waited = clear < 1 ? waited + Clock.DeltaTime : 0;
        pushOnUntil = waited > patience ? Clock.Time + PushOnFor : pushOnUntil;
        return clear;
    }

    private float Look()
    {
        var (swept, met) = (Sweep(), InTheWay);
        var scanned = Scan();
        InTheWay = swept < scanned ? met : InTheWay;
        return Math.Min(swept, scanned);
    }

    /// <summary>
    /// Metres that the car's outline may go along the arc that it steers now before it meets something. In a tight
    /// turn the body swings wide of the line, across the nose of whatever stands beside it.
    /// </summary>
    private float Sweep()
    {
        var car = course.Car;
        var curvature = MathF.Tan(course.Steering() * car.SteerLimit * Maths.DegreesToRadians) / car.Wheelbase;
        if (MathF.Abs(curvature) < 1 / WidestSweptTurn)
        {
            return float.MaxValue;
        }

        var axle = new Pose(car.Owner.PointToWorld(Vector3.Forward * car.PivotOffset), car.Owner.Forward.Heading);
        // The same band above the road as the line is watched in, so that the road itself is never met.
        var centre = new Vector3(outline.Center.X, outline.Min.Y + 1, outline.Center.Z - car.PivotOffset);
        var extents = new Vector3(outline.Extents.X + SweepMargin, 0.5f, outline.Extents.Z + SweepMargin);
        var reach = Math.Min(course.StoppingDistance + SweepBeyond, course.Remaining + Gap);
        for (var metres = SweepStep; metres < reach; metres += SweepStep)
        {
            var turn = metres * course.Direction * curvature;
            var (right, forward) = ((1 - MathF.Cos(turn)) / curvature, MathF.Sin(turn) / curvature);
            var pose = axle.Moved(right: right, forward: forward, yaw: turn * Maths.RadiansToDegrees);
            var found = Physics.OverlapBox(pose.PointToWorld(centre), extents, pose.Rotation, ignore: car.Body);
            InTheWay = found.Find(other => !other.Owner.IsWithin(car.Owner) && givesWayTo(other));
            if (InTheWay is not null)
            {
                return Math.Max(0, metres - SweepStep - SweepGap);
            }
        }

        return float.MaxValue;
    }

    private float Scan()
    {
        var bumper = course.Direction > 0 ? outline.Max.Z : -outline.Min.Z;
        var slab = new Vector3(outline.Extents.X + Margin, 0.5f, 0.5f);
        for (var metres = 0.5f; metres < Math.Min(course.StoppingDistance + 12, course.Remaining + Gap); metres++)
        {
            var (at, next) = (course.Ahead(bumper + metres), course.Ahead(bumper + metres + 1));
            var found = Physics.OverlapBox(at + Vector3.Up, slab, Rotation.Look(next - at), ignore: course.Car.Body);
            InTheWay = found.Find(other => !other.Owner.IsWithin(course.Car.Owner) && givesWayTo(other));
            if (InTheWay is not null)
            {
                return Math.Max(0, metres - 0.5f - Gap);
            }
        }

        return float.MaxValue;
    }
}
