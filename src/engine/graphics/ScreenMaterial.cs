namespace Wheelhouse.Engine;

/// <summary>A full-screen shader with named values, which a <see cref="ScreenEffect"/> passes a picture through.</summary>
public sealed class ScreenMaterial
{
    /// <summary>The speed blur's strength: 0 is sharp, 1 is a full boost.</summary>
    public const string SpeedCoefficient = "_SpeedCoeff";

    private readonly Dictionary<string, float> values = [];

    private ScreenMaterial() { }

    /// <summary>Streaks the edges of the picture away from its centre.</summary>
    public static ScreenMaterial SpeedBlur() => new();

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);
}
