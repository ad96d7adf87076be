namespace Wheelhouse.Content.People;

/// <summary>
/// A way of going on foot. The planted foot moves back at just <paramref name="Speed"/>, so it does not slide.
/// </summary>
/// <param name="Speed">Metres per second.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Contact">The fraction of that time that a foot is on the ground; under a half is a run.</param>
/// <param name="Lift">Metres that a foot rises.</param>
internal sealed record Gait(float Speed, float Seconds, float Contact, float Lift, float Lean, float ArmSwing, float Elbow)
{
    public AnimationClip Clip(string name) => Posture.Clip(name, Seconds, (body, phase) =>
    {
        // A walker is highest over the planted foot, and a runner lowest.
        var overFoot = Maths.Cos((phase - Contact / 2) * 720);
        var height = Contact < 0.5f ? -0.03f - 0.035f * overFoot : -0.03f + 0.02f * overFoot;
        body.Hips += Vector3.Up * height;
        var swing = Maths.Cos((phase + 0.25f - Contact / 2) * 360);
        body.Back(Lean, twist: swing * ArmSwing * 0.22f);
        foreach (var side in Posture.Sides)
        {
            Stride(body, side, Maths.Repeat(phase + (side < 0 ? 0.5f : 0), 1));
            var forward = -side * swing * ArmSwing;
            body.Arm(side, forward - Elbow * 0.15f, Elbow + Math.Max(forward, 0) * 0.45f, outwards: 11);
        }
    });

    private void Stride(Posture body, int side, float phase)
    {
        var travel = Speed * Seconds * Contact;
        if (phase < Contact)
        {
            var planted = phase / Contact;
            var (heelStrike, pushOff) = (Maths.Smooth(1 - planted * 4), Maths.Smooth(planted * 3 - 2));
            body.Step(
                side, travel * (0.45f - planted), above: 0.07f * pushOff + 0.02f * heelStrike, toesDown: 30 * pushOff - 15 * heelStrike);
            return;
        }

        var swung = (phase - Contact) / (1 - Contact);
        var followThrough = Lift * 0.45f * -Maths.Sin(swung * 360);
        var above = Maths.Lerp(0.07f, 0.02f, swung) + Lift * Maths.Sin(MathF.Pow(swung, 0.8f) * 180);
        var toesDown = Maths.Lerp(30, -15, swung) + Lift * 130 * Maths.Sin(MathF.Sqrt(swung) * 180);
        body.Step(side, travel * (Maths.Smooth(swung) - 0.55f) + followThrough, above, toesDown: toesDown);
    }
}
