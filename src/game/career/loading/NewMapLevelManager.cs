using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Career;

/// <summary>The root of the coast map, which holds its five levels switched off.</summary>
public sealed class NewMapLevelManager : Component
{
    public required IReadOnlyList<SceneObject> levelsList { get; init; }

    /// <summary>Metres.</summary>
    public required int cameraFar { get; init; }

    protected override void OnFirstFrame() => ReferenceManager.Required.ChaseCamera.Camera.FarClip = cameraFar;
}
