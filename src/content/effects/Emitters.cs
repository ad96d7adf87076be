namespace Wheelhouse.Content.Effects;

/// <summary>What the effect templates share.</summary>
internal static class Emitters
{
    public static Curve Billow { get; } = Curve.Smooth((0, 0.3f), (0.25f, 0.7f), (1, 1));

    public static Curve PopAndShrink { get; } = Curve.Smooth((0, 0.3f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>An object that carries the systems, so that playing or stopping the first does it for all.</summary>
    public static SceneObject Effect(string name, params ParticleSystem[] systems)
    {
        var effect = new SceneObject(name);
        foreach (var system in systems)
        {
            effect.Add(system);
        }

        return effect;
    }

    /// <summary>Makes a system let out one burst each time it is shown or played.</summary>
    public static ParticleSystem Once(this ParticleSystem system, int count)
    {
        (system.Loops, system.Prewarms, system.Rate, system.Duration) = (false, false, 0, 0.1f);
        system.Bursts = [(0, count)];
        return system;
    }
}
