namespace Wheelhouse.Game.Career;

// A siren is silent while one of the in-level menu's pages is open.
public sealed partial class GameplayUIController
{
    public override void OpenPage(SceneObject page)
    {
        base.OpenPage(page);
        playeCarComponents?.specificAudioSource?.SetActive(false);
    }

    public override void ClosePage(SceneObject page)
    {
        base.ClosePage(page);
        playeCarComponents?.specificAudioSource?.SetActive(true);
    }
}
