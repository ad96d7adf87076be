namespace Wheelhouse.Content.Maps;

/// <summary>Shapes to put a landscape's height together from. Each runs from 0 to 1.</summary>
public static class Relief
{
    /// <summary>A round hill, highest at <paramref name="center"/>.</summary>
    public static float Dome(Vector3 point, Vector3 center, float radius) => Plateau(point, center, 0, radius);

    /// <summary>1 within <paramref name="radius"/>, and easing to 0 over a skirt round that.</summary>
    public static float Plateau(Vector3 point, Vector3 center, float radius, float skirt) =>
        Rise(radius + skirt, radius, (point - center).Flat.Length());

    /// <summary>Eases from 0 at the foot to 1 at the top, whichever is the greater.</summary>
    public static float Rise(float foot, float top, float value) => Maths.Smooth(Maths.InverseLerp(foot, top, value));

    /// <summary>Rolling ground whose hills are about <paramref name="metres"/> apart.</summary>
    public static float Rolling(Vector3 point, float metres) => Noise.Layered(point.X / metres, point.Z / metres, 2);
}
