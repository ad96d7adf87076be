namespace Wheelhouse.Kits.Tweens;

/// <summary>Paces for a tween. Each maps the fraction of the time gone to the fraction of the way gone.</summary>
public static class Ease
{
    public static float OutQuad(float t) => t * (2 - t);
}
