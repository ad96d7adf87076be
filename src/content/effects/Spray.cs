/*
 * Builds a water jet and the splash where it lands, both from particles that Drops sets up. Drops
 * gives them the same lifetime and gravity that WaterJet uses to work out its launch, so the arc
 * ends where the splash is placed.
 */
using Wheelhouse.Content.Modelling;
using static Wheelhouse.Content.Effects.Emitters;

namespace Wheelhouse.Content.Effects;

/// <summary>Water in the air.</summary>
public static class Spray
{
    private const float FlightSeconds = 0.75f;
    private const float JetGravity = 9;

    private static readonly Color[] Blues = [Palette.Sky, Palette.Sky.Lighter(0.35f), Palette.Sky.Lighter(0.75f)];

    /// <summary>
    /// An arc that leaves forwards and comes down <paramref name="range"/> metres ahead, in a child "Splash".
    /// </summary>
    public static SceneObject WaterJet(float range = 14)
    {
        // The upward speed is used up at half the flight, so the water is back at launch height as
        // its life ends. For 14 m that is 9 * 0.75 / 2 = 3.4 up and 14 / 0.75 = 18.7 forwards; a
        // longer range only makes it faster, not higher.
        var launch = new Vector3(0, JetGravity * FlightSeconds / 2, range / FlightSeconds);
        var stream = Drops(EmitterShape.Cone(launch, degrees: 1.3f, radius: 0.03f), launch.Length(), size: 0.5f, rate: 130);
        (stream.SpeedVariation, stream.LifetimeVariation) = (0.03f, 0.05f);
        stream.SizeOverLife = Curve.Linear((0, 0.3f), (1, 1.1f));
        var droplets = Drops(EmitterShape.Cone(launch, degrees: 5), launch.Length(), size: 0.11f, rate: 60);
        (droplets.SpeedVariation, droplets.Stretch) = (0.1f, 0.012f);
        var jet = Effect("WaterJet", stream, droplets);
        jet.AddChild(Splash()).LocalPosition = Vector3.Forward * range;
        return jet;
    }

    public static SceneObject Splash() => Effect(
        "Splash",
        Clouds.Drifting(Palette.Sky.Lighter(0.8f).WithAlpha(0.7f), size: 1.7f, speed: 2.6f, seconds: 0.6f, rate: 14),
        Drops(EmitterShape.Cone(Vector3.Up, degrees: 60, radius: 0.4f), speed: 5, size: 0.17f, rate: 70));

    /// <summary>
    /// Changing the lifetime or gravity here alone would part the jet from its splash.
    /// </summary>
    private static ParticleSystem Drops(EmitterShape shape, float speed, float size, float rate) => new()
    {
        Material = EffectMaterials.Drop,
        Facing = ParticleFacing.Motion,
        Shape = shape,
        Rate = rate,
        StartLifetime = FlightSeconds,
        StartSpeed = speed,
        StartSize = size,
        Gravity = JetGravity,
        Stretch = 0.035f,
        Tints = Blues,
        ColorOverLife = Gradient.Fade(0.03f, 0.85f),
    };
}
