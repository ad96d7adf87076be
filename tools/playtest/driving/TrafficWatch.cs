using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest;

/// <summary>
/// Watches the road ahead as a careful driver in town does: it stops at the line when the light says so, and keeps
/// its distance from the traffic in front, which can stop dead. It says how far the car may go. With
/// <paramref name="comesAndGoes"/> it looks for the traffic anew each time, as traffic is made and taken away.
/// </summary>
internal sealed class TrafficWatch(SceneObject level, bool comesAndGoes = false)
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

    private readonly List<StopLine> lines = level.FindAllInChildren<StopLine>(includeInactive: true);
    private readonly List<TrafficCar> traffic = level.FindAllInChildren<TrafficCar>(includeInactive: true);
    private (CarController? Car, float Nose) measured;

    /// <summary>Metres to the nearest place ahead at which it must have stopped, or as far as it likes.</summary>
    public float ClearDistance(CarController car)
    {
        measured = measured.Car == car ? measured : (car, car.MeasureOutline().Max.Z);
        var bumper = car.Owner.PointToWorld(Vector3.Forward * measured.Nose);
        return Math.Min(ToStopLine(car, bumper), ToCarInFront(car, bumper));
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
        foreach (var other in comesAndGoes ? Scene.FindAll<TrafficCar>() : traffic)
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

    /// <summary>Red, or yellow with room to stop. Once stopped, it waits for green.</summary>
    private static bool SaysStop(SignalController light, float ahead, CarController car) =>
        light.isRed || (light.isYellow && (car.Speed < 1 || ahead > car.ForwardSpeed * car.ForwardSpeed / 7 + 4));
}
