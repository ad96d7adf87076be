namespace Wheelhouse.Game.Shell;

/// <summary>Switches the scene's sun off, for a place that brings its own light. The main menu keeps its sun.</summary>
public sealed class TurnOffDirLight : Component
{
    protected override void OnFirstFrame()
    {
        if (Scene.Name != SceneNames.MainMenu && ReferenceManager.Instance is { } references)
        {
            references.directionLight.SetActive(false);
        }
    }
}
