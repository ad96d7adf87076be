using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The road roller: it turns its drum with a wheel, and lines up on the new road at the works.</summary>
public sealed class RoadRollerController : Component
{
    private const float PositioningSeconds = 2;

    /// <summary>The drum.</summary>
    public required SceneObject rollerGO { get; init; }

    /// <summary>What the drum turns with, such as a wheel of its size.</summary>
    public required SceneObject rotationReference { get; init; }

    /// <summary>Kilometres per hour that the roller crawls at while it presses the road.</summary>
    public float rollingTopSpeed { get; init; } = 4;

    public Quaternion newRot { get; private set; }

    protected override void OnEnabled() => MissionCollider.OnEnteredStartRollerTrigger += OnEnteredStartRoller;

    protected override void OnLateFrame()
    {
        newRot = rotationReference.Rotation;
        rollerGO.Rotation = newRot;
    }

    protected override void OnDisabled() => MissionCollider.OnEnteredStartRollerTrigger -= OnEnteredStartRoller;

    private void OnEnteredStartRoller()
    {
        if (GameManager.Instance?.player == Owner)
        {
            StartRoutine(LineUp());
        }
    }

    private IEnumerable<Wait> LineUp()
    {
        var controls = GameplayUIController.Required.vekoCanvas;
        controls.SetActive(false);
        if (WorkStart.StartingPose is { } start)
        {
            yield return Wait.For(WorkStart.DrawTo(Owner, start, PositioningSeconds));
        }

        WorkStart.ReduceToGas(Owner, rollingTopSpeed);
        controls.SetActive(true);
    }
}
