namespace Wheelhouse.Kits.Tweens;

/// <summary>Paces for a tween. Each maps the fraction of the time gone to the fraction of the way gone.</summary>
public static class Ease
{
    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>Backs off a little before setting out, and overshoots a little before settling.</summary>
    public static float InOutBack(float t)
    {
        const float Overshoot = 1.70158f * 1.525f;
        return t < 0.5f
            ? 2 * t * t * ((Overshoot + 1) * 2 * t - Overshoot)
            : 1 + 2 * (t - 1) * (t - 1) * ((Overshoot + 1) * 2 * (t - 1) + Overshoot);
    }
}
