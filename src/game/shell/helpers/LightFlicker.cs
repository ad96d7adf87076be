namespace Wheelhouse.Game.Shell;

/// <summary>Makes the light on its object waver below its own brightness, like a flame or a failing tube.</summary>
public sealed class LightFlicker : Component
{
    private const float NoiseSpread = 1000;

    public bool flicker { get; set; } = true;

    public float flickerIntensity { get; set; } = 0.5f;

    /// <summary>The light's brightness when this was created.</summary>
    public float baseIntensity { get; private set; }

    public Light? lightComp { get; private set; }

    protected override void OnCreated()
    {
        lightComp = Owner.Find<Light>();
        baseIntensity = lightComp?.Intensity ?? 0;
    }

    protected override void OnFrame()
    {
        if (!flicker || lightComp is null)
        {
            return;
        }

        var noise = Math.Clamp(Noise.Perlin(Chance.Range(0, NoiseSpread), Clock.Time), 0, 1);
        lightComp.Intensity = baseIntensity - flickerIntensity + noise * flickerIntensity;
    }
}
