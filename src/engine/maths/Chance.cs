namespace Wheelhouse.Engine;

/// <summary>The run's random numbers. They all follow from the world's seed.</summary>
public static class Chance
{
    private static Random random = new(0);

    /// <summary>0 ≤ value &lt; 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector3 Direction => Rotation.FromAngles(
        MathF.Asin(Range(-1f, 1f)) * Maths.RadiansToDegrees, Range(0f, 360f), 0) * Vector3.UnitZ;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>min ≤ result &lt; limit, or min when the range is empty.</summary>
    public static int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    internal static void Seed(int seed) => random = new Random(seed);
}
