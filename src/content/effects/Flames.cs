/*
 * Builds fire, an exhaust flame and an explosion as scene objects that carry particle systems.
 * Fire and Explosion are put together from the private Tongues and Embers and from Clouds, while
 * Boost describes its one system in place. Tongues and Embers make a new system at each call, so
 * Explosion can retune its embers without changing those of a fire.
 */
using Wheelhouse.Content.Modelling;
using static Wheelhouse.Content.Effects.Emitters;

namespace Wheelhouse.Content.Effects;

/// <summary>Things that burn. Scale an effect's object to resize it.</summary>
public static class Flames
{
    /// <summary>
    /// Both ends have no alpha, so a flame neither pops in nor cuts off. In the 0.85 s life of a
    /// tongue, the palest yellow comes at 0.08 * 0.85 = 0.07 s.
    /// </summary>
    private static readonly Gradient Cooling = new(
        (0, Palette.Cream.WithAlpha(0)), (0.08f, Palette.Yellow.Lighter(0.5f)), (0.22f, Palette.Yellow),
        (0.45f, Palette.Orange), (0.8f, Palette.Red), (1, Palette.Red.WithAlpha(0)));

    /// <summary>
    /// Unlike Cooling this starts opaque, so the jet is at full strength right at the pipe.
    /// </summary>
    private static readonly Gradient BlueHot = new(
        (0, Palette.White), (0.25f, Palette.Sky), (0.6f, Palette.Blue.WithAlpha(0.85f)), (1, Palette.Purple.WithAlpha(0)));

    /// <summary>A blaze about 2 m wide and 3 m tall, with embers and smoke. The flames sink with the object.</summary>
    public static SceneObject Fire()
    {
        var fire = new SceneObject("Fire");
        var flames = fire.AddChild(Effect("Flames", Tongues(), Embers()));
        // The lift is on a child, so placing the root does not undo it. The smoke hangs from that
        // child and starts 0.45 + 2.6 = 3.05 m above the root.
        flames.LocalPosition = Vector3.Up * 0.45f;
        flames.AddChild(Clouds.Smoke()).LocalPosition = Vector3.Up * 2.6f;
        return fire;
    }

    /// <summary>A blue jet about 1.5 m long, shooting backwards from an exhaust pipe.</summary>
    public static SceneObject Boost() => Effect("BoostFlame", new ParticleSystem
    {
        Material = EffectMaterials.Drop,
        FollowsObject = true,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Cone(-Vector3.Forward, degrees: 4, radius: 0.02f),
        Rate = 110,
        StartLifetime = 0.19f,
        StartSpeed = 8,
        StartSize = 0.3f,
        Stretch = 0.03f,
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.25f, 1.15f), (1, 0.2f)),
        ColorOverLife = BlueHot,
    });

    /// <summary>A fireball about 6 m across, once each time it is shown.</summary>
    public static SceneObject Explosion()
    {
        var fireball = Clouds.Burst(Color.White, size: 2.6f, speed: 9, seconds: 0.7f).Once(16);
        fireball.LifetimeVariation = 0.6f;
        fireball.ColorOverLife = Cooling;
        var soot = Clouds.Burst(Palette.Charcoal, size: 3, speed: 7, seconds: 1.8f).Once(10);
        // Once replaces the steady rate and prewarming that Embers sets; without it the sparks
        // would keep coming.
        var sparks = Embers().Once(40);
        (sparks.Shape, sparks.StartSpeed, sparks.Gravity) = (EmitterShape.Sphere(0.5f), 12, 9);
        return Effect("Explosion", soot, fireball, sparks);
    }

    /// <summary>
    /// Negative gravity speeds the flames up: in 0.85 s one rises about 2 * 0.85 + 0.85² = 2.4 m
    /// before any variation.
    /// </summary>
    private static ParticleSystem Tongues() => new()
    {
        Material = EffectMaterials.Flame,
        FollowsObject = true,
        Prewarms = true,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: -4, radius: 0.85f),
        Rate = 30,
        StartLifetime = 0.85f,
        StartSpeed = 2,
        SpeedVariation = 0.45f,
        Gravity = -2,
        StartSize = 1.15f,
        SizeVariation = 0.35f,
        Aspect = 1.7f,
        SizeOverLife = PopAndShrink,
        ColorOverLife = Cooling,
    };

    private static ParticleSystem Embers() => new()
    {
        Material = EffectMaterials.Drop,
        Prewarms = true,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 22, radius: 0.7f),
        Rate = 9,
        StartLifetime = 1.3f,
        StartSpeed = 3.5f,
        SpeedVariation = 0.4f,
        StartSize = 0.09f,
        Stretch = 0.03f,
        Tints = [Palette.Yellow, Palette.Orange],
        SizeOverLife = PopAndShrink,
    };
}
