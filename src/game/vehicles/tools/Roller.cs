using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The road roller's drum. It presses down the road pieces that it passes over, in a cloud of dust.</summary>
public sealed class Roller : Component
{
    /// <summary>The local height of a rolled piece. A piece at or below it is pressed no further.</summary>
    public const float RolledHeight = -23.865f;

    /// <summary>Local units per second.</summary>
    public const float PressingSpeed = 0.7f;

    private bool isOnce;

    public required SceneObject dustParticles { get; init; }

    protected override void OnEnabled() => MissionCollider.OnMissionCompleted += TurnOffDustParticles;

    protected override void OnDisabled() => MissionCollider.OnMissionCompleted -= TurnOffDustParticles;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.GreenParticles)
        {
            StartRoutine(GreenMarker.Vanish(other.Owner));
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var piece = other.Owner;
        if (piece.Tag != Tags.AsphaltRoad || piece.LocalPosition.Y <= RolledHeight)
        {
            return;
        }

        piece.LocalPosition += Vector3.Down * PressingSpeed * Clock.DeltaTime;
        if (!isOnce)
        {
            dustParticles.SetActive(true);
            isOnce = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.AsphaltRoad)
        {
            isOnce = false;
            dustParticles.SetActive(false);
        }
    }

    private void TurnOffDustParticles() => dustParticles.SetActive(false);
}
