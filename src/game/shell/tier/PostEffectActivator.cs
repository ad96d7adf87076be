namespace Wheelhouse.Game.Shell;

/// <summary>Adds the post-processing effect to its camera, on a device that can afford it.</summary>
public sealed class PostEffectActivator : Component
{
    public required PostEffectProfile postEffectProfile { get; init; }

    protected override void OnFirstFrame()
    {
        if (SplashToMainMenu.postEffectActive)
        {
            Owner.Add(new PostEffect { Profile = postEffectProfile });
        }
    }
}
