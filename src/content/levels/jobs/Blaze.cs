using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>One seat of a fire. It shrinks as the water sinks it, and goes out in a puff of steam.</summary>
public sealed class Blaze : Component
{
    /// <summary>The local height at which it is out.</summary>
    public const float OutAt = -0.5f;

    /// <summary>Metres per second.</summary>
    public const float SinkingSpeed = 0.35f;

    public required SceneObject Fire { get; init; }

    public required SceneObject Tongues { get; init; }

    public required SceneObject Steam { get; init; }

    public static SceneObject Build()
    {
        var blaze = new SceneObject("Blaze");
        var fire = blaze.AddChild("Fire");
        fire.Add(new AudioSource { Clip = WorldSounds.Fire, Loops = true, PlaysOnEnable = true, IsPositional = true, Volume = 0.4f });
        fire.AddChild(new SceneObject("Heat") { Tag = Tags.Fire })
            .Add(new SphereCollider { Center = Vector3.Up * 1.1f, Radius = 1, IsTrigger = true });
        var steam = blaze.AddChild(Clouds.Poof());
        steam.SetActive(false);
        blaze.Add(new Blaze { Fire = fire, Tongues = fire.AddChild(Flames.Fire()), Steam = steam });
        return blaze;
    }

    protected override void OnFrame()
    {
        Tongues.LocalScale = Vector3.One * Maths.Lerp(1, 0.3f, Fire.LocalPosition.Y / OutAt);
        Steam.SetActive(!Fire.ActiveSelf);
    }
}
