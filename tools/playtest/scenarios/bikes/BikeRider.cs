using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Rides a bike with the keys alone: W, S, A, D and Shift, as a player would, by looking where it goes.</summary>
internal sealed class BikeRider(Play play, KestruneBikeController bike)
{
    /// <summary>Degrees off the line to a point beyond which the rider steers.</summary>
    private const float Slack = 3;

    /// <summary>m/s² that the rider counts on to stop, and metres that he stops short of what is in the way.</summary>
    private const float Braking = 6;
    private const float Gap = 3;

    /// <summary>Metres to either side of the line that are watched: the bike and a step to each side.</summary>
    private const float HalfWidth = 1.5f;

    /// <summary>
    /// Seconds ahead that people beside the band are watched for stepping into it, metres beyond it that they are
    /// looked for, and seconds over which their pace is measured.
    /// </summary>
    private const float CrossingSeconds = 2;
    private const float Stride = 3;
    private const float PaceSeconds = 0.2f;

    /// <summary>Where each person beside the way was last measured, when, and how fast they walked.</summary>
    private readonly Dictionary<SceneObject, (Vector3 At, float Time, Vector3 Velocity)> walked = [];

    /// <summary>Seconds waited behind something that stands before it is passed.</summary>
    private const float Patience = 3;

    /// <summary>Metres of the other lane ahead that must be clear before it pulls out to pass.</summary>
    private const float PullOutClear = 30;

    /// <summary>Seconds of throttle without moving that mean the bike is wedged, and seconds it then backs off for.</summary>
    private const float Wedged = 1;
    private const float BackOffSeconds = 1.5f;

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
    /// until the check holds. It keeps its distance from the traffic and the people on the line ahead, as a rider in
    /// town does, and after waiting a while behind something that stands it rides round it on the left.
    /// </summary>
    public void Follow(Polyline line, float speed, Func<bool>? until = null, float within = 120, Action? each = null)
    {
        var (along, give) = (line.DistanceNearest(Position), Clock.Time + within);
        var (passing, pressed) = (new Passing(Patience), 0f);
        var makingWay = new MakingWay(() => TrafficWatch.IsWaitedFor(bike.Owner, bike.bikeReferences.Rotator.Forward));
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

            // Something standing in the way is waited behind for a while, then passed by on the left once the other
            // lane is clear; met there by traffic that waits for it, it backs off and goes back behind it.
            var clear = ClearAhead(line, along, passing.Offset);
            wanted = Math.Min(wanted, MathF.Sqrt(2 * Braking * Math.Max(0, clear - Gap)));
            var isHeldUp = clear < Gap + 2 && MathF.Abs(Speed) < 1;
            passing.Update(along, clear, isHeldUp,
                mayPullOut: isHeldUp && ClearAhead(line, along, -Passing.DefaultOffset, PullOutClear) == float.MaxValue);
            if (makingWay.IsDue(isHeldUp: wanted < 0.5f && MathF.Abs(Speed) < 0.5f))
            {
                passing.GiveUp();
                MakeWay(each);
                continue;
            }

            var reach = along + Math.Clamp(Speed * 0.6f, 5, 14);
            var ahead = line.PointAt(reach) + line.PoseAt(reach).Right * passing.Offset;
            var error = bike.bikeReferences.Rotator.Forward.Flat.SignedAngleTo((ahead - Position).Flat, Vector3.Up);
            // Held up, it only brakes: rolled back a little after a hard stop, the throttle would take it on into
            // whatever it stopped for.
            var throttle = wanted > 0.5f && Speed < wanted;
            pressed = throttle && MathF.Abs(Speed) < 0.3f ? pressed + Clock.DeltaTime : 0;
            if (pressed > Wedged)
            {
                BackOff(error, each);
                pressed = 0;
                continue;
            }

            play.Hold(Key.D, error > Slack);
            play.Hold(Key.A, error < -Slack);
            play.Hold(Key.W, throttle);
            play.Hold(Key.S, Speed > wanted + 2 || (wanted < 1 && Speed > 0.2f));
            play.RunFrame();
            each?.Invoke();
        }

        LetGo();
    }

    /// <summary>Rolls straight back a little, to let traffic that waits for it by.</summary>
    private void MakeWay(Action? each)
    {
        LetGo();
        for (var time = 0f; time < MakingWay.BackOffSeconds; time += Clock.DeltaTime)
        {
            play.Hold(Key.S);
            play.RunFrame();
            each?.Invoke();
        }

        LetGo();
    }

    /// <summary>
    /// With its nose against something, a bike cannot turn away on the spot: it rolls back a little, turning towards
    /// where it wants to go, which backwards takes the other key.
    /// </summary>
    private void BackOff(float error, Action? each)
    {
        LetGo();
        var turn = error < 0 ? Key.D : Key.A;
        for (var time = 0f; time < BackOffSeconds; time += Clock.DeltaTime)
        {
            play.Hold(Key.S);
            play.Hold(turn);
            play.RunFrame();
            each?.Invoke();
        }

        LetGo();
    }

    /// <summary>Rides a level's stretches, on the bike that play started on, until the level is over.</summary>
    public static void RideTheRun(CareerRun run)
    {
        var bike = GameplayUIController.Required.BikeController!;
        var view = bike.bikeReferences.cameraController!.CurrentCamera.Owner.Name;
        run.Play.Expect(view == "Far view", $"a mission to be ridden in the bike's far view, not its {view}");
        var rider = new BikeRider(run.Play, bike);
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

    /// <summary>
    /// Holds throttle and brake together, with a steering key, for some seconds: the burnout that spins a bike on the
    /// spot. Says the degrees it turned, positive to the right, and whether it smoked. The keys are left held.
    /// </summary>
    public (float Turned, bool Smoked) BurnOut(Key steer, float seconds)
    {
        foreach (var key in (Key[])[Key.W, Key.S, steer])
        {
            play.Hold(key);
        }

        var (heading, turned, smoked) = (bike.bikeReferences.Rotator.Forward.Flat.Heading, 0f, false);
        for (var until = Clock.Time + seconds; Clock.Time < until;)
        {
            play.RunFrame();
            smoked |= bike.IsSmoking;
            var now = bike.bikeReferences.Rotator.Forward.Flat.Heading;
            (turned, heading) = (turned + Maths.DeltaAngle(heading, now), now);
        }

        return (turned, smoked);
    }

    /// <summary>Brakes to a stop.</summary>
    public void Stop()
    {
        LetGo();
        play.Hold(Key.S);
        play.RunUntil(() => Speed < 0.3f, within: 10);
        play.Release(Key.S);
    }

    /// <summary>
    /// Metres along the line, shifted aside, to the nearest traffic or person in the way, or person about to step into
    /// it, as far as it looks: by default as far as it needs to stop in.
    /// </summary>
    private float ClearAhead(Polyline line, float along, float aside, float? metresAhead = null)
    {
        var looks = Math.Min(line.Length - along, metresAhead ?? 6 + Speed * Speed / (2 * Braking) + 2 * Gap);
        var (slab, wide) = (new Vector3(HalfWidth, 0.5f, 0.5f), new Vector3(HalfWidth + Stride, 0.5f, 0.5f));
        for (var metres = 1f; metres < looks; metres++)
        {
            var pose = line.PoseAt(along + metres);
            var at = pose.Position + pose.Right * aside + Vector3.Up;
            var found = Physics.OverlapBox(at, slab, pose.Rotation, ignore: bike.bikeReferences.BikeRb);
            var beside = Physics.OverlapBox(at, wide, pose.Rotation, ignore: bike.bikeReferences.BikeRb);
            if (found.Exists(IsTrafficOrPerson) || beside.Exists(other => IsAboutToCross(other, new Pose(at, pose.Rotation))))
            {
                return metres;
            }
        }

        return float.MaxValue;
    }

    /// <summary>Someone beside the watched band who walks towards it and will be in it within a few seconds.</summary>
    private bool IsAboutToCross(Collider other, Pose band)
    {
        if (other.Owner.Tag != "NPCRagdoll")
        {
            return false;
        }

        var (person, now) = (other.Owner, other.Owner.Position);
        if (!walked.TryGetValue(person, out var last))
        {
            walked[person] = (now, Clock.Time, Vector3.Zero);
            return false;
        }

        if (Clock.Time - last.Time >= PaceSeconds)
        {
            walked[person] = last = (now, Clock.Time, (now - last.At) / (Clock.Time - last.Time));
        }

        var (offset, closing) = (Vector3.Dot(now - band.Position, band.Right), -Vector3.Dot(last.Velocity, band.Right));
        return MathF.Sign(offset) == MathF.Sign(closing) && MathF.Abs(offset) - HalfWidth < MathF.Abs(closing) * CrossingSeconds;
    }

    // Parked cars stand off the line, which may brush past them; the traffic and the people move into it.
    private static bool IsTrafficOrPerson(Collider other) =>
        other.Owner.Tag == "NPCRagdoll" || other.Owner.FindInParents<TrafficCar>() is not null;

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
