/*
 * Bakes the clips once, when the class is first used, and shares them between all who play them.
 * Each pose function gets a fresh Posture and the fraction of the clip from 0 to 1; Posture.Clip
 * samples it and blends between the samples. The gaits on foot come from Gait, while Stand and
 * Seated give the other clips a base to build on. Setting a joint replaces its earlier angles, so
 * changes to a base must come after it. A looping clip has to end as it began, so its sines make
 * whole turns.
 */
using static Wheelhouse.Content.People.Posture;

namespace Wheelhouse.Content.People;

/// <summary>
/// The clips that people play. On foot the origin is between the soles; seated, it is on the seat under the hips.
/// </summary>
public static class Moves
{
    /// <summary>Metres per second that <see cref="Stroll"/> covers.</summary>
    public const float StrollSpeed = 1.4f;

    public static AnimationClip Idle { get; } = Clip("Standing Idle", 5, (body, t) => Stand(body, t, floor: 0));

    /// <summary>
    /// Footwork plays this at the mover's speed over StrollSpeed, so the gait must be made for that
    /// same speed or the feet slide. With 0.55 on the ground, both feet are down for a tenth of the
    /// time.
    /// </summary>
    public static AnimationClip Stroll { get; } =
        new Gait(StrollSpeed, Seconds: 0.8f, Contact: 0.55f, Lift: 0.07f, Lean: 3, ArmSwing: 26, Elbow: 14).Clip("Walking");

    /// <summary>
    /// At a contact of exactly 0.5 one foot lands as the other lifts, and Gait still treats it as a
    /// walk.
    /// </summary>
    public static AnimationClip Walk { get; } =
        new Gait(Speed: 2, Seconds: 0.66f, Contact: 0.5f, Lift: 0.09f, Lean: 5, ArmSwing: 32, Elbow: 25).Clip("Walk");

    /// <summary>
    /// Each foot is down for 0.29 of the cycle, which leaves 0.42 of it with both in the air.
    /// </summary>
    public static AnimationClip Run { get; } =
        new Gait(Speed: 4, Seconds: 0.6f, Contact: 0.29f, Lift: 0.26f, Lean: 13, ArmSwing: 44, Elbow: 72).Clip("Run");

    public static AnimationClip Sprint { get; } =
        new Gait(Speed: 6, Seconds: 0.5f, Contact: 0.25f, Lift: 0.34f, Lean: 24, ArmSwing: 62, Elbow: 80).Clip("Sprint");

    public static AnimationClip Jump { get; } = Clip("Jump", 0.45f, loops: false, pose: (body, t) =>
    {
        var tuck = Maths.Smooth(t);
        body.Back(lean: -6 + 12 * tuck);
        foreach (var side in Sides)
        {
            // The arms rise from 60 to 125 degrees, past shoulder height, and the right thigh ends
            // at 50 while the left ends at 30.
            body.Arm(side, forward: 15, elbow: 20, outwards: 60 + 65 * tuck);
            body.Leg(side, forward: (40 + side * 10) * tuck, knee: 80 * tuck, outwards: 6, toesDown: 35);
        }
    });

    public static AnimationClip Leap { get; } = Clip("JumpMove", 0.5f, loops: false, pose: (body, t) =>
    {
        // Starts half spread and is fully spread by the middle, a quarter of a second in. Opposite
        // limbs reach forward: the left arm and the right leg.
        var spread = 0.5f + 0.5f * Maths.Smooth(t * 2);
        body.Back(lean: 10, twist: 12);
        body.Arm(-1, forward: 95 * spread, elbow: 55, outwards: 15);
        body.Arm(1, forward: -55 * spread, elbow: 45, outwards: 25);
        body.Leg(-1, forward: -30 * spread, knee: 60 * spread, toesDown: 90 * spread);
        body.Leg(1, forward: 70 * spread, knee: 80 * spread, toesDown: 20);
    });

    public static AnimationClip Fall { get; } = Clip("Fall", 0.7f, (body, t) =>
    {
        body.Back(lean: 6);
        foreach (var side in Sides)
        {
            // The sides have opposite signs, and a leg goes back as the arm on its side comes
            // forward.
            var flail = side * Maths.Sin(t * 360);
            body.Arm(side, forward: 15 * flail, elbow: 25, outwards: 100 + 14 * flail);
            body.Leg(side, forward: 22 - 14 * flail, knee: 40, outwards: 7, toesDown: 25);
        }
    });

    public static AnimationClip Wave { get; } = Clip("Waving", 2.4f, (body, t) =>
    {
        Stand(body, t, floor: 0);
        body.Turn(HumanBone.Head, pitch: -4, roll: 7);
        // Four waves in 2.4 seconds, with the forearm between 11 and 59 degrees. This replaces the
        // right arm that Stand has set.
        body.Arm(1, forward: 0, elbow: 0, outwards: 105, forearmOutwards: 35 + 24 * Maths.Sin(t * 360 * 4));
    });

    public static AnimationClip Sit { get; } = Clip("SittingIdle", 6, (body, t) =>
        Seated(body, lean: -3, glance: 22 * Maths.Sin(t * 360), knee: 80, arms: 22, elbow: 45));

    public static AnimationClip Drive { get; } = Clip("Driving", 6, (body, t) =>
        Seated(body, lean: -4, glance: 6 * Maths.Sin(t * 360), knee: 45, arms: 52, elbow: 38));

    /// <summary>Astride a saddle, reaching for the bars.</summary>
    public static AnimationClip Ride { get; } = Clip("Riding", 4, (body, _) =>
    {
        // A lean of 30 puts 18 on the spine, 12 on the chest and -22.5 on the head, which ends
        // only 7.5 degrees down. The knee of 0 does not last, as the next line sets the legs
        // again.
        Seated(body, lean: 30, glance: 0, knee: 0, arms: 80, elbow: 22);
        Array.ForEach(Sides, side => body.Leg(side, forward: 62, knee: 95, outwards: 22, toesDown: 10));
    });

    /// <summary>Holds the right hand out and up, and lets the drone go from it.</summary>
    public static AnimationClip LaunchDrone { get; } = Clip("flyDrone", 2.6f, loops: false, pose: (body, t) =>
    {
        // Reaches 1 at t = 0.45, about 1.2 seconds in, so the arm is fully out before the event at
        // 1.3 seconds.
        var raised = Maths.Smooth(t * 2.2f);
        Stand(body, t, floor: 0);
        body.Turn(HumanBone.Head, pitch: -18 * raised, yaw: 18);
        body.Arm(1, forward: 40 + 45 * raised, elbow: 55 - 25 * raised, outwards: 45);
    }).Event(1.3f, "DetachDrone");

    /// <summary>Standing at ease on something <paramref name="floor"/> metres high.</summary>
    internal static void Stand(Posture body, float t, float floor)
    {
        var breath = Maths.Sin(t * 720);
        // The hips stay 4 to 12 mm below their full height, so the legs keep a slight bend and can
        // reach the floor. They must be placed before Step, which works out the knees from them.
        body.Hips += Vector3.Up * (floor - 0.008f + 0.004f * breath);
        // The cube keeps the sign but holds the head near the front for longer: at a sine of 0.5
        // the glance is 2.25 degrees, not 9.
        body.Back(lean: -1.2f * breath, twist: 3 * Maths.Sin(t * 360), glance: 18 * MathF.Pow(Maths.Sin(t * 360), 3));
        foreach (var side in Sides)
        {
            body.Arm(side, forward: -2, elbow: 14, outwards: 11 + 1.5f * breath);
            body.Step(side, above: floor, outwards: 3);
        }
    }

    private static void Seated(Posture body, float lean, float glance, float knee, float arms, float elbow)
    {
        // Set outright, not added to, because the origin here is the seat and not the ground.
        body.Hips = Vector3.Up * Skeleton.SeatedHipsHeight;
        body.Back(lean, glance: glance);
        foreach (var side in Sides)
        {
            body.Arm(side, arms, elbow, outwards: 3, forearmOutwards: -18);
            // The shin ends up 88 less knee degrees forward of upright: 8 for Sit, and 43 for
            // Drive, whose feet reach ahead.
            body.Leg(side, forward: 88, knee, outwards: 5);
        }
    }
}
