namespace Wheelhouse.Content.Sound;

/// <summary>The rides' loops: the Ferris wheel's motor, the boat's outboard and the water along its hull.</summary>
public static class RideSounds
{
    /// <summary>A slow electric hum with the rumble of rollers; its pitch follows the wheel's speed.</summary>
    public static AudioClip WheelMotor { get; } = Tape.Loop("WheelMotor", 2, 0.45f, tape =>
    {
        tape.Drone(t => 0.5f * Wave.Sine(100 * t) + 0.25f * Wave.Sine(200 * t) + 0.08f * Wave.Reed(50 * t, 0.2f));
        tape.Rush(new Hiss(160), t => 0.35f + 0.15f * Wave.Sine(2 * t));
    });

    /// <summary>A small two-stroke, buzzing at about 40 firings a second at pitch 1.</summary>
    public static AudioClip BoatEngine { get; } = Tape.Loop("BoatEngine", 2, 0.5f, tape =>
    {
        tape.Drone(t => 0.4f * Wave.Reed(40 * t, 0.25f) + 0.2f * Wave.Reed(80 * t, 0.4f));
        tape.Rush(new Hiss(700), t => 0.15f + 0.25f * Wave.Decay(Wave.Fraction(40 * t) / 40, 0.006f));
    });

    /// <summary>Water slapping and hissing along a hull, in slow waves.</summary>
    public static AudioClip Water { get; } = Tape.Loop("Water", 4, 0.4f, tape =>
    {
        tape.Rush(new Hiss(500, 0.3f), t => 0.5f + 0.4f * Wave.Sine(t / 2));
        tape.Rush(new Hiss(1800), t => 0.2f + 0.2f * Wave.Sine(t / 4 + 0.3f));
    });
}
