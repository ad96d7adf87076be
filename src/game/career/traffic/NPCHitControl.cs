using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>Cuts the chase camera to a view of the vehicle's nose when it hits someone.</summary>
public sealed class NPCHitControl : Component
{
    /// <summary>The chase camera's object.</summary>
    public SceneObject? camera { get; private set; }

    /// <param name="targetTransform">The person who was hit; the view is the vehicle's own.</param>
    public void OnDead(SceneObject? targetTransform)
    {
        camera ??= ReferenceManager.Instance?.vekoCamera;
        if (camera is null || GameManager.Instance?.player?.Find<CarComponents>() is not { } vehicle)
        {
            return;
        }

        camera.Find<ChaseCamera>()?.RemoveTarget();
        camera.Pose = vehicle.npcHitCamPos.Pose;
    }

    protected override void OnFirstFrame() => camera = ReferenceManager.Instance?.vekoCamera;
}
