using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The outboard: the throttle keys drive the boat ahead or astern and the rudder keys turn it, but only while the
/// hull is afloat. The engine note rises with the throttle, and the water laps louder with speed.
/// </summary>
public sealed class BoatMotor : Component
{
    public required Body Hull { get; init; }

    public required BoatBuoyancy Buoyancy { get; init; }

    public Key Ahead { get; init; } = Key.W;

    public Key Astern { get; init; } = Key.S;

    public Key PortKey { get; init; } = Key.A;

    public Key StarboardKey { get; init; } = Key.D;

    /// <summary>m/s² ahead at full throttle. The water's drag sets the top speed.</summary>
    public float Thrust { get; init; } = 40;

    /// <summary>The share of <see cref="Thrust"/> astern.</summary>
    public float AsternShare { get; init; } = 0.4f;

    /// <summary>Radians per second² of turn at full rudder, at speed.</summary>
    public float Turn { get; init; } = 3;

    /// <summary>m/s at which the rudder has its full bite.</summary>
    public float RudderSpeed { get; init; } = 3;

    public AudioSource? EngineSound { get; init; }

    public AudioSource? WaterSound { get; init; }

    /// <summary>−1 astern to 1 ahead.</summary>
    public float Throttle { get; private set; }

    public float Rudder { get; private set; }

    /// <summary>m/s along the hull's heading.</summary>
    public float Speed => Vector3.Dot(Hull.Velocity, Hull.Owner.Forward);

    protected override void OnStep()
    {
        Throttle = Axis(Astern, Ahead);
        Rudder = Axis(PortKey, StarboardKey);
        if (!Buoyancy.IsAfloat)
        {
            return;
        }

        var heading = Hull.Owner.Forward.Flat.Normalized;
        var push = Throttle * Thrust * (Throttle < 0 ? AsternShare : 1);
        Hull.AddForce(heading * push, ForceMode.Acceleration);
        var bite = Maths.Clamp01(MathF.Abs(Speed) / RudderSpeed) * MathF.Sign(Speed == 0 ? 1 : Speed);
        Hull.AddTorque(Vector3.Up * (Rudder * Turn * bite), ForceMode.Acceleration);
    }

    protected override void OnFrame()
    {
        var on = SettingsManager.EffectsAreOn;
        Keep(EngineSound, on, 0.5f + 0.5f * MathF.Abs(Throttle), 0.8f + 0.6f * MathF.Abs(Throttle));
        Keep(WaterSound, on && Buoyancy.IsAfloat, Maths.Clamp01(MathF.Abs(Speed) / 8), 1);
    }

    private static float Axis(Key negative, Key positive) =>
        (VirtualInput.IsHeld(positive) ? 1 : 0) - (VirtualInput.IsHeld(negative) ? 1 : 0);

    private static void Keep(AudioSource? sound, bool on, float volume, float pitch)
    {
        if (sound is null)
        {
            return;
        }

        if (!on)
        {
            sound.Stop();
            return;
        }

        (sound.Volume, sound.Pitch) = (volume, pitch);
        if (!sound.IsPlaying)
        {
            sound.Play();
        }
    }
}
