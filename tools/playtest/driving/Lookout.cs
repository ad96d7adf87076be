namespace Wheelhouse.Playtest;

/// <summary>Watches the line ahead for things to brake for. After waiting long enough for one, it pushes on.</summary>
internal sealed class Lookout(Course course, Func<Collider, bool> givesWayTo, float patience = Lookout.DefaultPatience)
{
    /// <summary>Metres left to whatever it stops behind.</summary>
    private const float Gap = 2.5f;

    /// <summary>Metres beyond each side of the car that are watched.</summary>
    private const float Margin = 0.35f;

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
        var clear = Clock.Time < pushOnUntil ? float.MaxValue : Scan();
        waited = clear < 1 ? waited + Clock.DeltaTime : 0;
        pushOnUntil = waited > patience ? Clock.Time + PushOnFor : pushOnUntil;
        return clear;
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
