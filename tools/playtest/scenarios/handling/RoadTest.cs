using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Playtest.Scenarios.ProvingGround;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Trials of one vehicle. Each starts afresh, is driven by keys, and returns what it measured.</summary>
internal sealed class RoadTest(Play play, LevelStartingVehicle vehicle)
{
    /// <summary>Done to the car before each trial: the values that levels write.</summary>
    public Action<CarController> Prepare { get; init; } = _ => { };

    /// <summary>Metres that a standing car strays in five seconds.</summary>
    public float Creep() => Wander(Start());

    /// <summary>
    /// Flat out for 40 s: the seconds to 60 and 100 km/h if it gets there, the speed reached, and the metres off
    /// line.
    /// </summary>
    public (float? To60, float? To100, float Top, float OffLine) Sprint()
    {
        var car = Start();
        var (start, top) = (Clock.Time, 0f);
        float? to60 = null, to100 = null;
        play.Hold(Key.W);
        Watch(40, () =>
        {
            top = Math.Max(top, car.Speed);
            to60 ??= top >= 60 ? Clock.Time - start : null;
            to100 ??= top >= 100 ? Clock.Time - start : null;
        });
        return (to60, to100, top, MathF.Abs(car.Owner.Position.X));
    }

    /// <summary>Metres to stop on the brake from 100 km/h, or from nearly flat out if it is slower.</summary>
    public float StoppingDistance()
    {
        var car = Start();
        SpeedUp(car, 100);
        var from = car.Owner.Position;
        play.Release(Key.W);
        play.Hold(Key.S);
        play.RunUntil(() => car.ForwardSpeed < 0.1f);
        return from.DistanceTo(car.Owner.Position);
    }

    /// <summary>
    /// Stops on a 15% slope, where it must stay put, and sets off again: the metres it crept, and km/h 5 s later.
    /// </summary>
    public (float Creep, float Speed) HillStart()
    {
        var slope = new Pose(Vector3.Forward * 15, Rotation.Pitch(-Maths.Atan2(15, 100)));
        var car = Start(Block(slope.Moved(up: -1, forward: 150), new Vector3(30, 2, 300)));
        new Driver(play) { CruiseSpeed = 20 }.DriveTo(slope.Moved(forward: 20).Position);
        play.Run(2);
        var creep = Wander(car);
        play.Hold(Key.W);
        play.Run(5);
        return (creep, car.ForwardSpeed * Maths.KmhPerMps);
    }

    /// <summary>
    /// Drives at a 0.18 m kerb at an angle: the metres that it ends up above the road, and its highest hop beyond
    /// that.
    /// </summary>
    public (float Rise, float Hop) Kerb(float speed)
    {
        const float Height = 0.18f;
        var car = Start(Block(new Pose(new Vector3(0, Height / 2, 30), 20).Moved(forward: 50), new Vector3(100, Height, 100)));
        var highest = 0f;
        new Driver(play) { CruiseSpeed = speed }.DriveTo(Vector3.Forward * 80, until: () =>
        {
            highest = Math.Max(highest, car.Owner.Position.Y);
            return car.Owner.Position.Z > 55;
        });
        return (car.Owner.Position.Y, highest - Height);
    }

    /// <summary>
    /// Flat out, then full lock one way and the other, and a handbrake turn: the most degrees that it leans.
    /// </summary>
    public float FullLock()
    {
        var car = Start();
        SpeedUp(car, 150);
        var lean = 0f;
        foreach (var keys in (Key[][])[[Key.D], [Key.A], [Key.D, Key.Space], [Key.A]])
        {
            Array.ForEach(keys, key => play.Hold(key));
            Watch(3, () => lean = Math.Max(lean, car.Owner.Up.AngleTo(Vector3.Up)));
            Array.ForEach(keys, play.Release);
        }

        return lean;
    }

    /// <summary>
    /// At a crawl of 15 km/h, a half-second tap of the steering key and then a hold: the degrees that the tap turns
    /// it, and the share of full lock that the hold reaches within a second.
    /// </summary>
    public (float Tapped, float Held) Nudge()
    {
        var car = Start();
        SpeedUp(car, 15);
        play.Release(Key.W);
        var heading = car.Owner.Forward.Flat;
        play.Hold(Key.D);
        play.Run(0.5f);
        play.Release(Key.D);
        play.Run(1.5f);
        var tapped = heading.AngleTo(car.Owner.Forward.Flat);
        var held = 0f;
        play.Hold(Key.A);
        Watch(1, () => held = Math.Max(held, -car.SteerInput));
        play.Release(Key.A);
        return (tapped, held);
    }

    /// <summary>
    /// Meets a wall at 15 degrees and 80 km/h: the least share of its speed that it keeps, and the metres it is
    /// thrown up.
    /// </summary>
    public (float Kept, float Thrown) GlancingHit()
    {
        var car = Start();
        SpeedUp(car, 80);
        var wall = new Pose(car.Owner.Position + new Vector3(0, 3, 60), -15);
        Scene.Add(Block(wall, new Vector3(0.3f, 6, 1500)));
        var (fastest, kept, highest) = (0f, 1f, 0f);
        Watch(12, () =>
        {
            fastest = Math.Max(fastest, car.Speed);
            kept = Math.Min(kept, car.Speed / fastest);
            highest = Math.Max(highest, car.Owner.Position.Y);
        });
        play.Expect(wall.PointToLocal(car.Owner.Position) is { X: < 0, Z: > 0 }, $"{vehicle} to run on along the wall");
        return (kept, highest);
    }

    /// <summary>
    /// Takes a 16 degree ramp at 90 km/h: the seconds in the air, and the share of its speed left a second after
    /// landing.
    /// </summary>
    public (float Flight, float Kept) Jump()
    {
        var car = Start();
        SpeedUp(car, 90);
        var ramp = new Pose(car.Owner.Position.Flat + Vector3.Forward * 10, Rotation.Pitch(-16));
        Scene.Add(Block(ramp.Moved(up: -1, forward: 4), new Vector3(8, 2, 8)));
        var before = car.Speed;
        play.RunUntil(() => !car.IsGrounded);
        var takeOff = Clock.Time;
        play.RunUntil(() => car.IsGrounded);
        var flight = Clock.Time - takeOff;
        play.Run(1);
        return (flight, car.ForwardSpeed * Maths.KmhPerMps / before);
    }

    /// <summary>
    /// The autopilot takes two corners, stops, and backs round a third: its worst metres off the line, and off a
    /// stop.
    /// </summary>
    public (float OffLine, float OffMark) Course()
    {
        var car = Start();
        var driver = new Driver(play);
        var there = Polyline.Rounded(11, default, new(0, 0, 80), new(50, 0, 80), new(50, 0, 140));
        var back = Polyline.Rounded(14, there.End.Position, new(50, 0, 110), new(80, 0, 110));
        var offLine = 0f;
        driver.WaitsWhile = () =>
        {
            offLine = Math.Max(offLine, Math.Min(there.GapTo(car.Owner.Position), back.GapTo(car.Owner.Position)));
            return false;
        };
        driver.Follow(there);
        var offMark = car.Owner.Position.DistanceTo(there.End.Position);
        driver.Reverse(back);
        return (offLine, Math.Max(offMark, car.Owner.Position.DistanceTo(back.End.Position)));
    }

    public void SpeedUp(CarController car, float speed)
    {
        play.Hold(Key.W);
        play.RunUntil(() => car.Speed >= Math.Min(speed, car.TopSpeed * 0.9f), within: 200);
    }

    private CarController Start(params SceneObject[] obstacles)
    {
        var car = Open(play, vehicle, obstacles);
        Prepare(car);
        return car;
    }

    private float Wander(CarController car)
    {
        var (start, furthest) = (car.Owner.PointToWorld(Vector3.One), 0f);
        Watch(5, () => furthest = Math.Max(furthest, start.DistanceTo(car.Owner.PointToWorld(Vector3.One))));
        return furthest;
    }

    private void Watch(float seconds, Action eachFrame)
    {
        for (var frame = 0; frame < seconds * play.FramesPerSecond; frame++)
        {
            play.RunFrame();
            eachFrame();
        }
    }
}
