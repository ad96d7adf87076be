using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Rides a bike with the keys alone: W, S, A, D and Shift, as a player would, by looking where it goes.</summary>
internal sealed class BikeRider(Play play, KestruneBikeController bike)
{
    /// <summary>Degrees off the line to a point beyond which the rider steers.</summary>
    private const float Slack = 3;

    public float Speed => bike.localBikeVelocity.Z;

    public Vector3 Position => bike.Owner.Position;

    /// <summary>Rides towards a point at a speed in m/s until it is within a few metres, or until the check holds.</summary>
    public void RideTo(Vector3 point, float speed, bool wheelie = false, Func<bool>? until = null, float within = 30, Action? each = null)
    {
        var frames = (int)(within * 60);
        while ((Position - point).Flat.Length() > 4 && !(until?.Invoke() ?? false))
        {
            if (frames-- <= 0)
            {
                throw new TimeoutException($"the rider did not reach {point} from {Position}");
            }

            var heading = bike.bikeReferences.Rotator.Forward.Flat;
            var error = heading.SignedAngleTo((point - Position).Flat, Vector3.Up);
            play.Hold(Key.D, error > Slack);
            play.Hold(Key.A, error < -Slack);
            play.Hold(Key.W, Speed < speed);
            play.Hold(Key.S, Speed > speed + 4);
            play.Hold(Key.LeftShift, wheelie);
            play.RunFrame();
            each?.Invoke();
        }

        LetGo();
    }

    /// <summary>
    /// Rides along a line, at up to a speed in m/s on the straights and slower into its bends, until the end of it or
    /// until the check holds.
    /// </summary>
    public void Follow(Polyline line, float speed, Func<bool>? until = null, float within = 120, Action? each = null)
    {
        var (along, give) = (line.DistanceNearest(Position), Clock.Time + within);
        while (line.Length - along > 4 && !(until?.Invoke() ?? false))
        {
            if (Clock.Time > give)
            {
                throw new TimeoutException($"the rider did not reach the end of the line from {Position}");
            }

            along = Nearest(line, along);
            var heading = line.PoseAt(along).Forward.Flat.Heading;
            var bend = Enumerable.Range(1, 6).Max(step =>
                MathF.Abs(Maths.DeltaAngle(heading, line.PoseAt(along + step * 6).Forward.Flat.Heading)));
            var wanted = bend > 50 ? 8 : bend > 25 ? 11 : bend > 10 ? Math.Min(speed, 15) : speed;
            var ahead = line.PointAt(along + Math.Clamp(Speed * 0.6f, 5, 14));
            var error = bike.bikeReferences.Rotator.Forward.Flat.SignedAngleTo((ahead - Position).Flat, Vector3.Up);
            play.Hold(Key.D, error > Slack);
            play.Hold(Key.A, error < -Slack);
            play.Hold(Key.W, Speed < wanted);
            play.Hold(Key.S, Speed > wanted + 2);
            play.RunFrame();
            each?.Invoke();
        }

        LetGo();
    }

    /// <summary>Rides a level's stretches, on the bike that play started on, until the level is over.</summary>
    public static void RideTheRun(CareerRun run)
    {
        var rider = new BikeRider(run.Play, GameplayUIController.Required.BikeController!);
        foreach (var stretch in CareerRun.Stretches)
        {
            rider.Follow(stretch, speed: 26, until: () => CareerRun.IsOver);
        }
    }

    /// <summary>Waits on the line for the countdown, as the rivals do, then rides the race's gates to its end.</summary>
    public static void RaceTheRivals(CareerRun run)
    {
        var start = Scene.FindAll<CheckPointMission>().Single();
        run.Play.RunUntil(() => !start.RunningCountDown, within: 10, "the start signal");
        var rivals = Scene.FindAll<DemoVehicleController>();
        var grid = rivals.Select(rival => rival.Owner.Position).ToArray();
        var (setOff, pictured) = (Clock.Time, false);
        var rider = new BikeRider(run.Play, GameplayUIController.Required.BikeController!);
        foreach (var stretch in CareerRun.Stretches)
        {
            rider.Follow(stretch, speed: 26, until: () =>
            {
                if (!pictured && Clock.Time - setOff > 5)
                {
                    pictured = true;
                    run.Play.Shot("mid-race");
                }

                return CareerRun.IsOver;
            });
        }

        var gone = rivals.Select((rival, i) => rival.Owner.Position.DistanceTo(grid[i])).ToArray();
        Console.WriteLine($"  rivals drove {string.Join(", ", gone.Select(metres => $"{metres:0} m"))}");
        run.Play.Expect(rivals.Count == 2 && gone.All(metres => metres > 50), "both rivals to race after the start signal");
    }

    /// <summary>Brakes to a stop.</summary>
    public void Stop()
    {
        LetGo();
        play.Hold(Key.S);
        play.RunUntil(() => Speed < 0.3f, within: 10);
        play.Release(Key.S);
    }

    /// <summary>The distance along the line nearest the bike, looked for a little behind and ahead of the last.</summary>
    private float Nearest(Polyline line, float last)
    {
        var (best, gap) = (last, float.MaxValue);
        for (var d = Math.Max(0, last - 4); d <= Math.Min(line.Length, last + 30); d += 0.5f)
        {
            var distance = (line.PointAt(d) - Position).Flat.Length();
            if (distance < gap)
            {
                (best, gap) = (d, distance);
            }
        }

        return best;
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.LeftShift, Key.Space])
        {
            play.Release(key);
        }
    }
}
