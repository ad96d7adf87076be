namespace Wheelhouse.Engine;

/// <summary>A colour over a fraction, blended between stops given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>White that fades in until one fraction, and out from another.</summary>
    public static Gradient Fade(float inUntil, float outFrom) =>
        new((0, Color.Clear), (inUntil, Color.White), (outFrom, Color.White), (1, Color.Clear));

    public Color Evaluate(float fraction)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (fraction < stops[i].At)
            {
                var t = Maths.InverseLerp(stops[i - 1].At, stops[i].At, fraction);
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, t);
            }
        }

        return stops[^1].Color;
    }
}
