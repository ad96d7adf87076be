/*
 * Turns the driver's surroundings into pedal and steering values. Navigate, or Brawl for a
 * brawler, sets the steering, gas and brake wishes; CastRays measures obstacles; ApplyTorques
 * writes the wishes to carController; CheckStuck may then flip its Direction. Because the rays are
 * cast after navigation, steering uses the rayInput of the step before. Direction is shared by
 * Brawl, CheckStuck and ApplyTorques, and its sign decides how steering and pedals are mapped.
 */
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld;

// Navigation, rays, pedals and the stuck check, in the order of a step.
public sealed partial class Veko_AICarController_NonNavmesh
{
    /// <summary>Degrees off the nose of each ray, with its length and what a hit at distance fraction f steers.</summary>
    private static readonly (float Angle, RayKind Kind)[] Rays =
        [(25, RayKind.Wide), (-25, RayKind.Wide), (7, RayKind.Tight), (-7, RayKind.Tight), (90, RayKind.Side), (-90, RayKind.Side)];

    /// <summary>
    /// Picks the length a ray is cast with. Its weight comes from its place in Rays, and its value
    /// from its angle.
    /// </summary>
    private enum RayKind
    {
        Wide,
        Tight,
        Side,
    }

    private float Speed => carController.Speed;

    private bool DrivingForward => carController.Direction >= 0;

    /// <summary>What a counted hit of one ray adds to the steering wish.</summary>
    public static float RayValue(float angle, float fraction)
    {
        var f = Maths.Clamp01(fraction);
        // A hit on one side steers to the other, harder the nearer it is. At half length the ray
        // at 25 gives -0.25 and the one at 7 gives -0.5; at full length both give 0. The 25 must
        // match the wide angle in Rays.
        return MathF.Abs(angle) switch
        {
            25 => angle > 0 ? 0.5f * f - 0.5f : 0.5f - 0.5f * f,
            _ => angle > 0 ? f - 1 : 1 - f,
        };
    }

    /// <summary>The steering wish from the rays: the four forward ones count double the two side ones.</summary>
    public static float CombineRays(ReadOnlySpan<float> forward, ReadOnlySpan<float> sides)
    {
        var (front, side) = (0f, 0f);
        foreach (var value in forward)
        {
            front += value;
        }

        foreach (var value in sides)
        {
            side += value;
        }

        // Equal hits left and right cancel out. With all three rays of one side at zero distance
        // the sum is 0.5 * 2.5 + 0.25 * 1 = 1, so the result stays within -1 to 1.
        return 0.5f * front + 0.25f * side;
    }

    /// <summary>False when the driver has switched itself off.</summary>
    private bool Navigate()
    {
        if (_AIType == AIType.Brawler)
        {
            Brawl();
            return true;
        }

        // A chaser steers at a waypoint too, so an empty line leaves it nothing to steer at.
        if (waypointsContainer is not { Count: > 0 } line)
        {
            Enabled = false;
            return false;
        }

        // The index can be set from outside and the container swapped, so it is fitted to the line
        // before each use.
        currentWaypoint = Math.Clamp(currentWaypoint, 0, line.Count - 1);
        var waypoint = line.Waypoints[currentWaypoint];
        var goal = waypoint.Position + waypoint.Forward * GoalBeyondWaypoint;
        // The sideways part of the unit direction is the sine of the angle off the nose: a goal 30
        // degrees to one side gives 0.5 * 1.5 = 0.75.
        navigatorInput = Math.Clamp(1.5f * Owner.DirectionToLocal((goal - Owner.Position).Normalized).X, -1, 1);
        // Sharp turns are boosted, 0.75 to 1.125, so this value can reach 1.5; the uses below
        // clamp it again where they need 1.
        navigatorInput *= MathF.Abs(navigatorInput) > 0.7f ? 1.5f : 1;
        // Going backwards, the wheels swing the car the other way, so the whole wish changes sign.
        steerInput = DrivingForward
            ? Math.Clamp(navigatorInput + 0.5f * rayInput, -1, 1)
            : Math.Clamp(-0.5f * rayInput - navigatorInput, -1, 1);

        var v = Speed;
        // The first match wins: a sharp turn above 30 km/h outranks a brake zone. In a zone of 40,
        // a speed of 60 gives (60 - 40) / 40 = 0.5.
        brakeInput = MathF.Abs(navigatorInput) > 0.6f && v > 30 ? Math.Min(MathF.Abs(navigatorInput), 1)
            : inBrakeZone ? BrakeInZone(v, maximumSpeedInBrakeZone)
            : v < 25 ? 0
            : 0.85f * Math.Min(MathF.Abs(steerInput), 1);
        gasInput = carController.IsChangingGear ? 0
            : inBrakeZone ? GasInZone(v, maximumSpeedInBrakeZone)
            : v < 10 ? 1
            : CruisingGas();

        // Measured to the waypoint itself, not to the goal beyond it. A chaser never advances its
        // index here.
        if (_AIType == AIType.FollowWaypoints && Owner.Position.DistanceTo(waypoint.Position) < nextWaypointPassRadius)
        {
            currentWaypoint++;
            totalWaypointPassed++;
            if (currentWaypoint >= line.Count)
            {
                // Keeps the index valid. PathComplete halts the following steps, but this one
                // still runs on to ApplyTorques, which passes on the handbrake if ApplyStop raised
                // it.
                currentWaypoint = line.Count - 1;
                PathComplete = true;
                ApplyStop();
            }
        }

        return true;
    }

    /// <summary>
    /// Eases off for turns and gives some back for obstacles: a navigator wish of 0.9 and rays of
    /// 0.4 make 1 + 0.04 - 0.09 = 0.95.
    /// </summary>
    private float CruisingGas()
    {
        var gas = MathF.Abs(rayInput) / 10 - MathF.Abs(navigatorInput) / 10 + 1;
        return gas < 0.75f ? 0.75f : Math.Min(gas, 1);
    }

    private void Brawl()
    {
        if (isReversing)
        {
            reverseTimer -= Clock.Step;
            // Set again each step, because CheckStuck may have put it back to 1. The steering wish
            // is left as it was when the ram ended.
            carController.Direction = -1;
            (gasInput, brakeInput) = (1, 0);
            if (reverseTimer <= 0)
            {
                isReversing = false;
                carController.Direction = 1;
            }

            return;
        }

        // The radius decides when to search again, not whom to pick: NearestCar has no limit, so a
        // car farther off is still chased.
        if (brawlerTarget is null || brawlerTarget.Position.DistanceTo(Owner.Position) > brawlerDetectionRadius)
        {
            brawlerTarget = NearestCar();
        }

        if (brawlerTarget is null)
        {
            return;
        }

        // Height is left out here, unlike in the radius test above, so a slope does not delay the
        // switch to reversing.
        var distance = (brawlerTarget.Position - Owner.Position).Flat.Length();
        var toTarget = (brawlerTarget.Position - Owner.Position).Normalized;
        navigatorInput = Math.Clamp(1.5f * Owner.DirectionToLocal(toTarget).X, -1, 1);
        steerInput = Math.Clamp(0.5f * rayInput + navigatorInput, -1, 1);
        (gasInput, brakeInput) = (1, 0);
        if (distance <= brawlerAttackDistance)
        {
            (isReversing, reverseTimer) = (true, brawlerReverseTime);
        }
    }

    private SceneObject? NearestCar()
    {
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var car in Scene.FindTagged(VehicleTags.Car))
        {
            var distance = car.Position.DistanceTo(Owner.Position);
            // The brawler may carry the tag itself, so it must skip its own object. On a tie the
            // first car found stays.
            if (car != Owner && distance < best)
            {
                (nearest, best) = (car, distance);
            }
        }

        return nearest;
    }

    private void CastRays()
    {
        Span<float> values = stackalloc float[Rays.Length];
        raycasting = false;
        var origin = Owner.Position + Owner.Up * 0.2f;
        for (var i = 0; i < Rays.Length; i++)
        {
            var (angle, kind) = Rays[i];
            var length = kind switch { RayKind.Wide => wideRayLength, RayKind.Tight => tightRayLength, _ => sideRayLength };
            var direction = Owner.Rotation * Rotation.Yaw(angle) * Vector3.Forward;
            var hit = default(RayHit);
            // A length of 0 turns a ray off and also keeps the division below from dividing by
            // zero. A hit on the car's own parts counts as no hit.
            var found = length > 0
                && Physics.Raycast(origin, direction, out hit, length, obstacleLayers, hitTriggers: false, ignore: rigid)
                && !hit.Owner.IsWithin(Owner);
            if (found)
            {
                values[i] = RayValue(angle, hit.Distance / length);
                raycasting = true;
            }
        }

        // Splits by position, so the four forward rays must stay first in Rays.
        rayInput = raycasting ? CombineRays(values[..4], values[4..]) : 0;
        ignoreWaypointNow = MathF.Abs(rayInput) > 0.5f;
    }

    private void ApplyTorques()
    {
        var v = Speed;
        // With a cap of 100, the limiter leaves full gas up to 90 km/h and half of it at 95.
        carController.GasInput = DrivingForward ? gasInput * (limitSpeed ? SpeedLimitFactor(v, maximumSpeed) : 1) : 0;
        // Moves 20 * step of the way to the wish. The drunk driver's rand enters only on this
        // smoothed branch.
        carController.SteerInput = smoothedSteer
            ? Maths.Lerp(carController.SteerInput, steerInput + rand, Clock.Step * 20)
            : steerInput;
        // In reverse the gas wish goes to the brake pedal while the gas pedal stays at 0, and
        // brakeInput is not used.
        carController.BrakeInput = DrivingForward ? brakeInput : gasInput;
        carController.HandbrakeInput = IsBraking ? 1 : 0;
    }

    private void CheckStuck()
    {
        var v = Speed;
        // Slow time adds up across separate stops, since only the last test below clears it: stops
        // of 1.2 s and 0.9 s together start a reverse.
        if (v <= 5 && Owner.DirectionToLocal(rigid.Velocity).Z < 1)
        {
            resetTime += Clock.Step;
        }

        if (resetTime >= 2)
        {
            carController.Direction = -1;
        }

        // Must follow the test above: at 4 s both hold, and the later one has to win to send the
        // car forward again. Reaching 25 km/h also ends a reverse.
        if (resetTime >= 4 || v >= 25)
        {
            carController.Direction = 1;
            resetTime = 0;
        }
    }
}
