namespace Wheelhouse.Content.Sound;

/// <summary>The rides' loops: the Ferris wheel's motor, the boat's outboard, the water along its hull and
/// the pump car on the rails.</summary>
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

    /// <summary>Small steel wheels clicking over the rail joints, with the squeak of the pump's bearing.</summary>
    public static AudioClip PumpCar { get; } = Tape.Loop("PumpCar", 2, 0.45f, tape =>
    {
        var joint = new Hiss(1400, 0.5f);
        tape.Rush(new Hiss(220), 0.25f);
        foreach (var at in new[] { 0.1f, 0.22f, 1.1f, 1.22f })
        {
            tape.Add(at, 0.12f, t => Wave.Decay(t, 0.02f) * (joint.Next() + 0.6f * Wave.Sine(340 * t)));
        }

        foreach (var at in new[] { 0.55f, 1.55f })
        {
            tape.Add(at, 0.25f, t => 0.12f * Wave.Sine(t * 8) * Wave.Sine((900 + 500 * t) * t));
        }
    });
}
