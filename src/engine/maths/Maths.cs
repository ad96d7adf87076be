namespace Wheelhouse.Engine;

/// <summary>Blending and smoothing. Angles are in degrees, and every lerp clamps its fraction to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Kilometres per hour in one metre per second.</summary>
    public const float KmhPerMps = 3.6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Normalised linear interpolation, the short way round.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The lerp fraction that closes a gap at <paramref name="rate"/> per second whatever the frame rate.</summary>
    public static float Damping(float rate, float deltaTime) => 1 - MathF.Exp(-rate * deltaTime);

    /// <summary>Wraps into 0 ≤ result &lt; length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? Math.Max(wrapped, 0) : 0;
    }

    /// <summary>The shortest turn between two angles, −180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

    /// <summary>A critically damped spring that gets there in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var gap = from - to;
        var travel = (velocity + gap * stiffness) * deltaTime;
        velocity = (velocity - travel * stiffness) * decay;
        return to + (gap + travel) * decay;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        var velocities = new Vector3(velocity);
        var result = SmoothDamp(new Vector3(from), new Vector3(to), ref velocities, smoothTime, deltaTime);
        velocity = velocities.X;
        return result.X;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;
}
