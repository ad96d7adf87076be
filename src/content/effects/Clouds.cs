using Wheelhouse.Content.Modelling;
using static Wheelhouse.Content.Effects.Emitters;

namespace Wheelhouse.Content.Effects;

/// <summary>Smoke and dust. A few bold puffs do the work, since every layer of them is drawn in full.</summary>
public static class Clouds
{
    /// <summary>A dark column about 8 m tall.</summary>
    public static SceneObject Smoke()
    {
        var smoke = Drifting(Color.White.WithAlpha(0.8f), size: 2.6f, speed: 1.8f, seconds: 3.2f, rate: 4.5f);
        smoke.Shape = EmitterShape.Cone(new Vector3(0.15f, 1, 0), degrees: 12, radius: 0.35f);
        smoke.Tints = [Palette.Charcoal, Palette.Slate, Palette.Slate.Darker(0.2f)];
        (smoke.Drag, smoke.Prewarms) = (0.1f, true);
        return Effect("Smoke", smoke);
    }

    public static SceneObject Dust() =>
        Effect("Dust", Drifting(Palette.Sand.WithAlpha(0.6f), size: 1.5f, speed: 1.6f, seconds: 0.9f, rate: 14));

    public static SceneObject TyreSmoke() =>
        Effect("TyreSmoke", Drifting(Palette.White.WithAlpha(0.6f), size: 1.2f, speed: 1.1f, seconds: 0.7f, rate: 22));

    /// <summary>Little puffs, blown backwards.</summary>
    public static SceneObject Exhaust()
    {
        var fumes = Drifting(Palette.Silver.WithAlpha(0.45f), size: 0.4f, speed: 1.4f, seconds: 0.6f, rate: 8);
        fumes.Shape = EmitterShape.Cone(-Vector3.Forward, degrees: 12);
        return Effect("Exhaust", fumes);
    }

    /// <summary>A white cloud that hides a person standing at its origin, once each time it is shown.</summary>
    public static SceneObject Poof()
    {
        var poof = new SceneObject("Poof");
        var cloud = Burst(Palette.White, size: 1.25f, speed: 3.4f, seconds: 0.8f).Once(16);

        // Billowing out and up rather than every way, the puffs stay clear of the ground, which would cut them flat.
        cloud.Shape = EmitterShape.Cone(Vector3.Up, degrees: 80, radius: 0.45f);
        poof.AddChild("Cloud", Vector3.Up * 0.9f).Add(cloud);
        return poof;
    }

    internal static ParticleSystem Burst(Color color, float size, float speed, float seconds)
    {
        var burst = Drifting(color, size, speed, seconds, rate: 0);
        (burst.Shape, burst.Drag, burst.SpeedVariation) = (EmitterShape.Sphere(size / 3), 4.5f, 0.5f);
        (burst.SizeOverLife, burst.ColorOverLife) = (PopAndShrink, Gradient.Fade(0, 0.7f));
        return burst;
    }

    internal static ParticleSystem Drifting(Color color, float size, float speed, float seconds, float rate) => new()
    {
        Material = EffectMaterials.Puff,
        CullDistance = size * 120,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 55, radius: 0.15f),
        Rate = rate,
        StartLifetime = seconds,
        StartSpeed = speed,
        StartSize = size,
        StartColor = color,
        Gravity = -0.5f,
        Drag = 1.5f,
        Spin = 45,
        SizeOverLife = Billow,
        ColorOverLife = Gradient.Fade(0.08f, 0.4f),
    };
}
