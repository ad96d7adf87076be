using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest;

/// <summary>
/// Watches the road ahead as a careful driver in town does: it stops at the line when the light says so, and keeps
/// its distance from the traffic in front, which can stop dead. It says how far the car may go. With
/// <paramref name="comesAndGoes"/> it looks for the traffic anew each time, as traffic is made and taken away. With
/// <paramref name="watchesCrossings"/> it also lets cross traffic by at junctions that have no lights.
/// </summary>
internal sealed class TrafficWatch(SceneObject level, bool comesAndGoes = false, bool watchesCrossings = false)
{
    /// <summary>Metres ahead within which lights and cars are heeded.</summary>
    private const float Heeded = 45;

    /// <summary>Metres left between the bumper and a stop line.</summary>
    private const float LineMargin = 1.2f;

    /// <summary>Metres kept behind a car in front when both stand, and seconds of gap when both move.</summary>
    private const float StandingGap = 4;
    private const float GapSeconds = 0.8f;

    /// <summary>Metres to either side of the car's line within which a car in front counts as in its lane.</summary>
    private const float LaneHalfWidth = 2.2f;

    /// <summary>Ways that meet at more than about 35 degrees cross, rather than run side by side.</summary>
    private const float CrossingSine = 0.57f;

    /// <summary>Seconds ahead that a crossing car is looked for, at about its usual speed in metres a second.</summary>
    private const float CrossingSeconds = 3;
    private const float TrafficSpeed = 9;

    /// <summary>Metres kept from the side of a crossing car: half a lane and a little.</summary>
    private const float CrossingClearance = 3.5f;

    private readonly List<StopLine> lines = level.FindAllInChildren<StopLine>(includeInactive: true);
    private readonly List<TrafficCar> traffic = level.FindAllInChildren<TrafficCar>(includeInactive: true);
    private (CarController? Car, float Nose) measured;

    /// <summary>A traffic car in front waits for this car to move.</summary>
    public static bool IsWaitedFor(SceneObject car) => IsWaitedFor(car, car.Forward);

    /// <summary>A traffic car in front of a vehicle that heads that way waits for it to move.</summary>
    public static bool IsWaitedFor(SceneObject vehicle, Vector3 heading) => Scene.FindAll<FrontTrigger>().Exists(front =>
        front.IsHeldUpBy(vehicle) && Vector3.Dot(front.myCar.Owner.Position - vehicle.Position, heading) > 0);

    /// <summary>Metres to the nearest place ahead at which it must have stopped, or as far as it likes.</summary>
    public float ClearDistance(CarController car)
    {
        measured = measured.Car == car ? measured : (car, car.MeasureOutline().Max.Z);
        var bumper = car.Owner.PointToWorld(Vector3.Forward * measured.Nose);
        return Math.Min(ToStopLine(car, bumper), Math.Min(ToCarInFront(car, bumper), ToCrossingCar(car, bumper)));
    }

    private float ToStopLine(CarController car, Vector3 bumper)
    {
        var clear = float.MaxValue;
        foreach (var line in lines)
        {
            var (way, box) = (line.Owner.Forward, line.Owner.Get<BoxCollider>());
            var offset = line.Owner.PointToWorld(box.Center) - bumper;
            var (ahead, aside) = (Vector3.Dot(offset, way), MathF.Abs(Vector3.Dot(offset, line.Owner.Right)));
            var isOurs = Vector3.Dot(car.Owner.Forward, way) > 0.8f && aside < box.Size.X / 2 + 1;
            if (isOurs && ahead > -0.3f && ahead < Heeded && SaysStop(line.signal, ahead, car))
            {
                clear = Math.Min(clear, Math.Max(0, ahead - LineMargin));
            }
        }

        return clear;
    }

    private float ToCarInFront(CarController car, Vector3 bumper)
    {
        var clear = float.MaxValue;
        var gap = StandingGap + Math.Max(0, car.ForwardSpeed) * GapSeconds;
        // A wreck stands for good; the driver's own lookout sees it on the line that it takes round it.
        foreach (var other in (comesAndGoes ? Scene.FindAll<TrafficCar>() : traffic).Where(other => !other.IsWrecked))
        {
            var box = other.Owner.Get<BoxCollider>();
            var rear = other.Owner.PointToWorld(box.Center - Vector3.Forward * box.Size.Z / 2);
            var offset = rear - bumper;
            var (ahead, aside) = (Vector3.Dot(offset, car.Owner.Forward), MathF.Abs(Vector3.Dot(offset, car.Owner.Right)));
            if (ahead > -1 && ahead < Heeded && aside < LaneHalfWidth && Vector3.Dot(other.Owner.Forward, car.Owner.Forward) > 0.5f)
            {
                clear = Math.Min(clear, Math.Max(0, ahead - gap));
            }
        }

        return clear;
    }

    /// <summary>
    /// Where a car coming from the side will cross this car's way soon, or stands across it: a junction without lights
    /// is crossed only once it is clear. A car that waits for this one is not waited for.
    /// </summary>
    private float ToCrossingCar(CarController car, Vector3 bumper)
    {
        var clear = float.MaxValue;
        if (!watchesCrossings)
        {
            return clear;
        }

        var (way, speed) = (car.Owner.Forward.Flat.Normalized, Math.Max(car.ForwardSpeed, 3));
        foreach (var other in comesAndGoes ? Scene.FindAll<TrafficCar>() : traffic)
        {
            var theirs = other.Owner.Forward.Flat.Normalized;
            var across = way.X * theirs.Z - way.Z * theirs.X;
            if (MathF.Abs(across) < CrossingSine || other.IsWrecked || IsWaitingFor(other, car))
            {
                continue;
            }

            // Where the two lines meet, in metres along each from this bumper and from the other car's middle.
            var offset = (other.Owner.Position - bumper).Flat;
            var ours = (offset.X * theirs.Z - offset.Z * theirs.X) / across;
            var theirsToGo = (offset.X * way.Z - offset.Z * way.X) / across;
            var length = other.Owner.Get<BoxCollider>().Size.Z;
            var soon = other.isStationary ? length / 2 + CrossingClearance : CrossingSeconds * TrafficSpeed + length / 2;
            if (ours > 0 && ours < Heeded && theirsToGo > -length / 2 - CrossingClearance
                && theirsToGo < soon && ours / speed < CrossingSeconds + 1)
            {
                clear = Math.Min(clear, Math.Max(0, ours - CrossingClearance));
            }
        }

        return clear;
    }

    private static bool IsWaitingFor(TrafficCar other, CarController car) =>
        other.Owner.FindInChildren<FrontTrigger>()?.IsHeldUpBy(car.Owner) == true;

    /// <summary>Red, or yellow with room to stop. Once stopped, it waits for green.</summary>
    private static bool SaysStop(SignalController light, float ahead, CarController car) =>
        light.isRed || (light.isYellow && (car.Speed < 1 || ahead > car.ForwardSpeed * car.ForwardSpeed / 7 + 4));
}
