using Wheelhouse.Content.Maps;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest;

/// <summary>
/// Drives the player's car with W, A, S and D, as a fair driver would. Each operation runs frames until it is done,
/// lets go of the keys, and fails the play if the car gets nowhere.
/// </summary>
internal sealed class Driver(Play play)
{
    /// <summary>Seconds without getting any further before the play fails.</summary>
    private const float GiveUpAfter = 30;

    /// <summary>Seconds that a condition may take to come true after the end of the line.</summary>
    private const float WaitAtEnd = 5;

    private const float StuckAfter = 1.5f;

    private const float BackOffSeconds = 1.8f;

    /// <summary>Metres short of a line's end that count as there.</summary>
    private const float Arrival = 0.4f;

    private readonly DrivingKeys keys = new(play);

    /// <summary>Kilometres per hour on a clear straight.</summary>
    public float CruiseSpeed { get; set; } = 55;

    public float ReverseSpeed { get; set; } = 10;

    /// <summary>The share of the tyres' grip that bends are taken with. A racer uses about 0.7.</summary>
    public float Daring { get; set; } = 0.35f;

    /// <summary>What it brakes for and waits behind.</summary>
    public Func<Collider, bool> GivesWayTo { get; set; } = Lookout.IsTrafficOrPerson;

    /// <summary>While this holds it stops and waits, as for a red light or a closed barrier.</summary>
    public Func<bool> WaitsWhile { get; set; } = () => false;

    /// <summary>Metres that it may go before it must have stopped, as at a red light's stop line.</summary>
    public Func<float> ClearAhead { get; set; } = () => float.MaxValue;

    /// <summary>Seconds that it waits behind something before it pushes on regardless.</summary>
    public float Patience { get; set; } = Lookout.DefaultPatience;

    /// <summary>
    /// While this holds and the car has been held up a while, it backs off a little to let the other go first, as
    /// for a car that waits for it to move. By default it makes way for a traffic car that waits for it.
    /// </summary>
    public Func<bool> MakesWayWhen { get; set; } = () => TrafficWatch.IsWaitedFor(Car.Owner);

    /// <summary>
    /// Seconds that it waits behind a wrecked car before it passes it on the left, as traffic that has been hit stands
    /// for good; by default it never passes.
    /// </summary>
    public float PassesWrecksAfter { get; set; } = float.PositiveInfinity;

    /// <summary>How often it has had to back off from something.</summary>
    public int TimesStuck { get; private set; }

    public static CarController Car =>
        CarRegistry.ActivePlayerVehicle ?? throw new PlayFailedException("there is no car to drive");

    /// <summary>
    /// Drives along a line from wherever the car is nearest to it, and stops at its end. With <paramref name="until"/>
    /// it lets go as soon as that holds, and fails if it never does.
    /// </summary>
    public void Follow(Polyline line, Func<bool>? until = null) => Drive(line, 1, until);

    /// <summary>Backs along a line that leads away from the car's tail.</summary>
    public void Reverse(Polyline line, Func<bool>? until = null) => Drive(line, -1, until);

    public void DriveTo(Vector3 point, Func<bool>? until = null) => Follow(new Polyline([Car.Owner.Position, point]), until);

    /// <summary>Brakes to a standstill.</summary>
    public void Stop()
    {
        play.RunUntil(IsStoppedOrBraking, within: 15, "the car to stop");
        keys.LetGo();

        bool IsStoppedOrBraking()
        {
            keys.KeepSpeed(Car, 0, Car.ForwardSpeed < 0 ? -1 : 1);
            return MathF.Abs(Car.ForwardSpeed) < 0.1f;
        }
    }

    private void Drive(Polyline line, int direction, Func<bool>? until)
    {
        var course = new Course(line, Car, direction);
        var lookout = new Lookout(course, GivesWayTo, Patience);
        var passing = new Passing(PassesWrecksAfter);
        var makingWay = new MakingWay(MakesWayWhen);
        var (furthest, idleFor, stuckFor) = (0f, 0f, 0f);
        while (until?.Invoke() != true && course.Remaining > Arrival)
        {
            var inTheWay = lookout.ClearDistance();
            var isBehindWreck = inTheWay < 2 && lookout.InTheWay?.Owner.FindInParents<TrafficCar>() is { IsWrecked: true };
            passing.Update(course.Progress, inTheWay, isHeldUp: isBehindWreck && course.Car.Speed < 1);
            course.Aside = passing.Offset;
            // An offer to be turned down is answered standing: the ad after it covers the controls.
            var clear = WaitsWhile() || play.IsTurningDownOffer ? 0 : Math.Min(Math.Min(course.Remaining, inTheWay), ClearAhead());
            var cruise = (direction > 0 ? CruiseSpeed : ReverseSpeed) / Maths.KmhPerMps;
            var speed = Math.Min(cruise, course.SafeSpeed(Daring, clear));
            keys.Steer(course.Car, course.Steering());
            keys.KeepSpeed(course.Car, speed, direction);
            play.RunFrame();

            stuckFor = speed > 0.5f && course.Car.Speed < 1.2f ? stuckFor + Clock.DeltaTime : 0;
            if (stuckFor > StuckAfter)
            {
                GetUnstuck(course, until);
                stuckFor = 0;
            }

            if (makingWay.IsDue(isHeldUp: speed < 0.5f && course.Car.Speed < 0.5f))
            {
                // Out in the other lane, it gives up the pass and goes back behind what it was passing.
                passing.GiveUp();
                MakeWay(course, until);
            }

            course.Update();
            (furthest, idleFor) = course.Progress > furthest + 1
                ? (course.Progress, 0)
                : (furthest, idleFor + Clock.RealDeltaTime);
            if (idleFor > GiveUpAfter)
            {
                throw new PlayFailedException($"got no further than {Car.Owner.Position:0.0}, {furthest:0} m along the line");
            }
        }

        if (until?.Invoke() != true)
        {
            Stop();
            play.RunUntil(until ?? (() => true), WaitAtEnd, $"a goal at the line's end, {line.End.Position:0.0}");
        }

        keys.LetGo();
    }

    private void MakeWay(Course course, Func<bool>? until)
    {
        for (var time = 0f; time < MakingWay.BackOffSeconds && until?.Invoke() != true; time += Clock.RealDeltaTime)
        {
            keys.Steer(course.Car, 0);
            keys.KeepSpeed(course.Car, 2.5f, -course.Direction);
            play.RunFrame();
        }

        Stop();
    }

    // A car that the game has stopped, or whose controls were hidden, only needs its pedal pressed afresh.
    private void GetUnstuck(Course course, Func<bool>? until)
    {
        var car = course.Car;
        if (car.Throttle > 0.5f && car.Body is { Drag: < 1, IsKinematic: false })
        {
            TimesStuck++;
            var steering = course.Steering() < 0 ? 1 : -1;
            for (var time = 0f; time < BackOffSeconds && until?.Invoke() != true; time += Clock.RealDeltaTime)
            {
                keys.Steer(car, steering);
                keys.KeepSpeed(car, 3, -course.Direction);
                play.RunFrame();
            }
        }

        keys.LetGo();
        play.RunFrame();
    }
}
