/*
 * Builds the body poses for standing and moving on skates, a board and a scooter, as functions of
 * a clip's time. Each pose raises the hips by no more than the height of the thing ridden but puts
 * the feet at that full height, and the shortfall bends the knees. Surf and Balance hold what a
 * resting and a moving clip share. Sin(t * 360) drives the sway, so a pose ends where it began as
 * t goes from 0 to 1.
 */
using static Wheelhouse.Content.People.Posture;

namespace Wheelhouse.Content.People;

/// <summary>Poses for things that roll under the feet. Each height is the metres from the ground to the soles.</summary>
public static class RideOnMoves
{
    public const float SkatesHeight = 0.1f;
    public const float BoardHeight = 0.13f;
    public const float ScooterHeight = 0.2f;

    internal static AnimationClip OnSkates { get; } = Clip("OnSkates", 5, (body, t) => Moves.Stand(body, t, SkatesHeight));

    internal static AnimationClip Skating { get; } = Clip("Skating", 1.3f, (body, t) =>
    {
        var sway = Maths.Sin(t * 360);
        body.Hips += new Vector3(-0.1f * sway, SkatesHeight - 0.09f, 0);
        body.Back(lean: 26, twist: -14 * sway);
        foreach (var side in Sides)
        {
            // The side's sign makes the legs push in turn. At a push of 1 the foot has gone from
            // 0.08 back to −0.28 and risen by 0.05.
            var push = Maths.Smooth(side * sway);
            body.Step(side, 0.08f - 0.36f * push, SkatesHeight + 0.05f * push, outwards: 22 * push, toesDown: 12 * push);
            body.Arm(side, forward: 15 + 45 * side * sway, elbow: 35, outwards: 22);
        }
    });

    internal static AnimationClip OnBoard { get; } = Surf("OnBoard", crouch: 0.04f, arms: 16);

    internal static AnimationClip Boarding { get; } = Surf("Boarding", crouch: 0.13f, arms: 58);

    internal static AnimationClip OnScooter { get; } = Balance("OnScooter", lean: 0);

    internal static AnimationClip Scooting { get; } = Balance("Scooting", lean: 14);

    private static AnimationClip Surf(string name, float crouch, float arms) => Clip(name, 2.2f, (body, t) =>
    {
        var sway = Maths.Sin(t * 360);
        // At mid-sway Boarding's crouch of 0.13 cancels the board's height, while OnBoard's 0.04
        // still leaves the hips 0.09 up.
        body.Hips += Vector3.Up * (BoardHeight - crouch * (1 + 0.15f * sway));
        body.Turn(HumanBone.Hips, yaw: 80);
        body.Back(lean: crouch * 110, twist: -28, glance: -72);
        foreach (var side in Sides)
        {
            body.Step(side, above: BoardHeight, outwards: 12);
            body.Arm(side, forward: 10, elbow: 22, outwards: arms * (1 + 0.18f * side * sway));
        }
    });

    private static AnimationClip Balance(string name, float lean) => Clip(name, 2.5f, (body, t) =>
    {
        body.Hips += new Vector3(0, ScooterHeight - 0.03f, lean * 0.005f);
        body.Back(lean + 2 * Maths.Sin(t * 360));
        foreach (var side in Sides)
        {
            body.Step(side, above: ScooterHeight, outwards: 5);
            body.Arm(side, forward: -lean, elbow: 18, outwards: 16 + lean);
        }
    });
}
