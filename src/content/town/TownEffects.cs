using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Town;

/// <summary>The square's own effects.</summary>
public static class TownEffects
{
    /// <summary>Gold stars that keep fountaining up from the origin while it is shown: coins being spent.</summary>
    public static SceneObject CoinSpend() => Emitters.Effect("CoinSpend", new ParticleSystem
    {
        Material = EffectMaterials.Star,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 28, radius: 0.25f),
        Rate = 36,
        StartLifetime = 0.8f,
        StartSpeed = 6,
        SpeedVariation = 0.3f,
        StartSize = 0.32f,
        SizeVariation = 0.3f,
        Gravity = 9,
        Spin = 240,
        Tints = [Palette.Yellow, Palette.Gold, Palette.Butter],
        SizeOverLife = Emitters.PopAndShrink,
    });

    /// <summary>An effect that goes about with someone, <paramref name="height"/> metres up, waiting to be shown.</summary>
    public static SceneObject Carried(SceneObject bearer, SceneObject effect, float height)
    {
        bearer.AddChild(effect).LocalPosition = Vector3.Up * height;
        effect.SetActive(false);
        return effect;
    }
}
