/*
 * Chooses acceleration, steering and handbrake for one frame, through FollowTarget or FollowPath.
 * Past their early exits, both call Locate to set the zone flags and RespondToZones for a first
 * answer; braking for the goal, bends and obstacles then overwrite parts of it, so the later step
 * wins. The three inputs are shared fields that keep their last values, so a step that leaves one
 * alone passes on the earlier choice. The early exits go through Decide or HoldAtGoal, which set
 * all three at once.
 */
namespace Wheelhouse.Game.OpenWorld.Palvern;

// What each mode decides in a frame.
public sealed partial class AIVehicleController
{
    /// <summary>Metres before the end of a path that does not loop at which the vehicle stops.</summary>
    private const float EndOfPathStop = 5;

    /// <summary>Seconds to a bend within which it calls for slowing.</summary>
    private const float BendWarning = 1.5f;

    /// <summary>Degrees between the nose and the goal beyond which the acceleration eases off.</summary>
    private const float EaseOffAngle = 20;

    /// <summary>
    /// Acceleration opposes the roll until the speed is within 1 m/s either way, with the handbrake
    /// on throughout: 3 m/s gives −1, −3 gives 1 and 0.5 gives 0.
    /// </summary>
    private void HoldAtGoal() => Decide(V > 1 ? -1 : V < -1 ? 1 : 0, 0, 1);

    private void FollowTarget()
    {
        if (target is null)
        {
            Log.Error("target is missing on vehicle.");
            Decide(0, 0, 0);
            return;
        }

        var goal = target.Position;
        var distance = goal.DistanceTo(Position);
        if (distance <= stoppingDistance)
        {
            // Standing at the goal would otherwise count as being stuck, and BackOutIfStuck would
            // reverse the vehicle away from it.
            useReverseIfStuck = false;
            HoldAtGoal();
            return;
        }

        useReverseIfStuck = true;
        // Comes before the steps below because they read the zone flags that Locate sets.
        var direction = Locate(goal);
        var s = SteerAmount(direction, Forward);
        RespondToZones(s, pathMode: false);
        isTargetInVision = !Physics.Raycast(Position, goal - Position, out _, distance, ObstacleLayers,
            hitTriggers: false, ignore: vehicleRigidbody);
        handBrakeInputAi = 0;
        // A goal behind and within reverseDistance is backed up to, steering by s; farther off,
        // the answer of RespondToZones stands.
        if (distance < reverseDistance && (RR || RL))
        {
            (accelerationInputAi, steerInputAi) = (-1, RR ? s : -s);
        }

        if (direction.AngleTo(Forward) > EaseOffAngle)
        {
            accelerationInputAi = Maths.Lerp(accelerationInputAi, 0, 2 * Clock.DeltaTime);
        }

        BrakeForGoal(distance);
        // A sensed obstacle counts only while the line to the target is blocked, so one beside a
        // clear line changes nothing.
        if (obstacleInPath && !isTargetInVision)
        {
            if (RR || RL)
            {
                (accelerationInputAi, steerInputAi) = (1, RR ? s : -s);
            }

            if (distance > obstacleDistance && obstacleDistance < ObstacleTurnDistance)
            {
                SteerAroundObstacle(NearestHit(), direction);
            }

            if (V > ObstacleSlowDownSpeed)
            {
                accelerationInputAi = -1;
            }
        }
    }

    private void FollowPath()
    {
        if (pathProgressTracker is not { } tracker)
        {
            Log.Error("pathProgressTracker component is missing on vehicle");
            Decide(0, 0, 0);
            return;
        }

        // With no route to follow, the vehicle stands.
        if (!tracker.HasPath)
        {
            HoldAtGoal();
            return;
        }

        (A, B, C, D) = (tracker.A, tracker.B, tracker.C, tracker.D);
        var progress = tracker.progressDistance;
        pathTarget.SetPose(A, Rotation.Look(tracker.GetSplineTangent(progress + tracker.offset_A)));
        progressTransform.SetPose(tracker.progressPoint, Rotation.Look(tracker.progressTangent));
        if (!tracker.loopCircuit && tracker.splineLength - progress < EndOfPathStop)
        {
            Decide(V > 1 ? -1 : 0, 0, 1);
            return;
        }

        // At the aim point itself there is no direction to normalise or steer by.
        if (Position == pathTarget.Position)
        {
            HoldAtGoal();
            return;
        }

        var direction = Locate(pathTarget.Position);
        RespondToZones(SteerAmount(direction, Forward), pathMode: true);
        // Cleared before SlowForBends, which may set it to 1 for this frame.
        handBrakeInputAi = 0;
        SlowForBends();
        // On a path that does not loop, D is held at the end, so this distance shrinks as the end
        // nears: at 20 m/s with D 20 m away the need is 400 / 40 = 10 m/s², which at the default
        // rate gives −0.5. The floor of 0.1 keeps the division finite.
        BrakeForGoal(Math.Max(D.DistanceTo(Position), 0.1f));
        if (obstacleInPath)
        {
            AvoidOnPath(tracker, direction);
        }
    }

    private void SlowForBends()
    {
        var alpha = Forward.AngleTo(A - Position);
        var beta = (B - A).AngleTo(C - B);
        var gamma = (C - B).AngleTo(D - C);
        // The floor of 0.01 m/s makes the time very long for a vehicle that stands or rolls back,
        // so bends do not hold it.
        var toB = B.DistanceTo(Position) / Math.Max(V, 0.01f);
        var toC = C.DistanceTo(Position) / Math.Max(V, 0.01f);
        var sharp = turnSlowDownAngle + bufferAngle;
        if (!FR && !FL)
        {
            return;
        }

        // With the default 15° and 5°, a 25° bend at B brakes fully once B is under 1.5 s away: 25
        // m at 20 m/s is 1.25 s. The bend at C also needs a speed above 15 m/s.
        if ((toB < BendWarning && beta > sharp) || (toC < BendWarning && gamma > sharp && V > turnSlowDownSpeed + bufferSpeed))
        {
            accelerationInputAi = -1;
        }
        else if ((beta > turnSlowDownAngle && beta < sharp)
            || (gamma > turnSlowDownAngle && gamma < sharp && V > turnSlowDownSpeed && V < turnSlowDownSpeed + bufferSpeed))
        {
            accelerationInputAi = 0;
        }

        if (alpha > turnSlowDownAngle && V > turnSlowDownSpeed)
        {
            handBrakeInputAi = 1;
        }
    }

    private void AvoidOnPath(PathProgressTracker tracker, Vector3 direction)
    {
        if (V > ObstacleSlowDownSpeed)
        {
            accelerationInputAi = -1;
        }

        if (obstacleDistance >= ObstacleTurnDistance || V <= 0)
        {
            return;
        }

        var halfRoad = roadWidth / 2;
        var hit = NearestHit();
        // Read before the aim may move to the progress point, so the obstacle is still measured
        // against the look-ahead point.
        var (aimed, aimedRight) = (pathTarget.Position, pathTarget.Right);
        var fromCentre = MathF.Abs(Vector3.Dot(tracker.progressPoint - Position, tracker.progressRight));
        if (fromCentre > halfRoad)
        {
            pathTarget.Position = tracker.progressPoint;
        }

        var obstacleFromCentre = MathF.Abs(Vector3.Dot(hit - tracker.progressPoint, tracker.progressRight));
        var obstacleFromAim = MathF.Abs(Vector3.Dot(hit - aimed, aimedRight));
        // With a road 8 m wide and the vehicle 1 m off centre, a hit 6 m off centre and over 4 m
        // from the aim line is ignored, since 6 − 1 = 5 is not below 4.
        if (obstacleFromCentre < halfRoad || obstacleFromAim < halfRoad
            || MathF.Abs(fromCentre - obstacleFromCentre) < halfRoad || fromCentre > halfRoad)
        {
            SteerAroundObstacle(hit, direction);
        }
    }
}
