using Wheelhouse.Content.Modelling;
using static Wheelhouse.Content.Effects.Emitters;

namespace Wheelhouse.Content.Effects;

/// <summary>Effects that say "well done" or "look here". Bursts go off each time they are shown.</summary>
public static class Celebrations
{
    /// <summary>Three volleys of paper, shot about 5 m up. They flutter on through a pause.</summary>
    public static SceneObject Confetti() => Effect("Confetti", new ParticleSystem
    {
        Material = EffectMaterials.Paper,
        TimeBase = TimeBase.Real,
        Facing = ParticleFacing.Tumbling,
        Loops = false,
        Bursts = [(0, 160), (0.35f, 120), (0.7f, 120)],
        MaxParticles = 400,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 48, radius: 0.8f),
        StartLifetime = 3.8f,
        StartSpeed = 13,
        SpeedVariation = 0.5f,
        StartSize = 0.13f,
        Aspect = 1.7f,
        Gravity = 3.6f,
        Drag = 2.2f,
        Spin = 620,
        Tints = [.. Palette.Brights],
        SizeOverLife = Curve.Linear((0.85f, 1), (1, 0)),
    });

    /// <summary>Golden stars flying out about 2.5 m, inside a widening ring.</summary>
    public static SceneObject StarBurst()
    {
        var ring = new ParticleSystem
        {
            Material = EffectMaterials.Ring,
            StartLifetime = 0.35f,
            StartSpeed = 0,
            StartSize = 3,
            StartColor = Palette.Butter,
            SizeOverLife = Billow,
            ColorOverLife = Gradient.Fade(0, 0.3f),
        };
        var stars = new ParticleSystem
        {
            Material = EffectMaterials.Star,
            Shape = EmitterShape.Sphere(0.2f),
            StartLifetime = 0.85f,
            StartSpeed = 8,
            SpeedVariation = 0.4f,
            StartSize = 0.55f,
            SizeVariation = 0.4f,
            Gravity = 2,
            Drag = 3.5f,
            Spin = 260,
            Tints = [Palette.Yellow, Palette.Gold, Palette.Butter],
            SizeOverLife = PopAndShrink,
        };
        return Effect("StarBurst", ring.Once(1), stars.Once(20));
    }

    /// <summary>Glints that keep rising round a thing of the given size, which stands on the origin.</summary>
    public static SceneObject Sparkles(Vector3 size)
    {
        var sparkles = new SceneObject("Sparkles");
        sparkles.AddChild("Glints", Vector3.Up * size.Y / 2).Add(Glints(EmitterShape.Box(size * 1.2f), Palette.Yellow));
        return sparkles;
    }

    internal static ParticleSystem Glints(EmitterShape shape, Color color) => new()
    {
        Material = EffectMaterials.Sparkle,
        CullDistance = 90,
        FollowsObject = true,
        Prewarms = true,
        Shape = shape,
        Rate = 20,
        StartLifetime = 1.4f,
        StartSpeed = 1.1f,
        SpeedVariation = 0.5f,
        StartSize = 0.45f,
        SizeVariation = 0.4f,
        Tints = [Color.White, color, color.Lighter(0.5f)],
        SizeOverLife = PopAndShrink,
    };
}
