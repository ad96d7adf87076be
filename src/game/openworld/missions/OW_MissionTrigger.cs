using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A glowing zone in free roam that offers its own short list of missions in turn, to a walker or a driver who enters
/// it. Winning one switches the zone off until the island is loaded again.
/// </summary>
public sealed class OW_MissionTrigger : Component
{
    public required IReadOnlyList<MissionTrigData> Missions { get; init; }

    /// <summary>The zone's visual, hidden while its pop-up shows.</summary>
    public SceneObject? Effect { get; init; }

    /// <summary>The index of the zone's next mission.</summary>
    public int currentMissionOFTrigger { get; set; }

    public IReadOnlyList<string> MissionsName => [.. Missions.Select(mission => mission.MissionName)];

    /// <summary>The name of the mission that the zone offers now.</summary>
    public string? NextMission => currentMissionOFTrigger < Missions.Count ? Missions[currentMissionOFTrigger].MissionName : null;

    private static OW_RefrenceManager? Hub => OW_RefrenceManager.Instance;

    /// <summary>Takes the zone's offer away, as when it is left.</summary>
    public void DisableTrigger()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        hub.OWLevelsManager.triggeredMission = false;
        hub.OwUiManager.MissionTrigPopup.SetActive(false);
        if (hub.OWLevelsManager.MissionTrigger == this)
        {
            hub.OWLevelsManager.MissionTrigger = null;
        }

        Effect?.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other) || Hub is not { } hub || hub.OWLevelsManager is { triggeredMission: true } or { IsInMission: true })
        {
            return;
        }

        if (currentMissionOFTrigger >= Missions.Count)
        {
            return;
        }

        hub.OwUiManager.MissionDescription.Text = Missions[currentMissionOFTrigger].MissionDescription;
        hub.OwUiManager.MissionTrigPopup.SetActive(true);
        hub.OWLevelsManager.MissionTrigger = this;
        hub.OWLevelsManager.triggeredMission = true;
        Effect?.SetActive(false);
        if (MobilePhoneController.Instance is { MobStatus: true } phone)
        {
            phone.EnableDisableMob();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other) && Hub is { OWLevelsManager.IsInMission: false })
        {
            DisableTrigger();
        }
    }

    /// <summary>The walker, or a vehicle that the player drives or rides, by the tag of what the collider moves with.</summary>
    internal static bool IsPlayer(Collider other) =>
        (other.Body?.Owner.Tag ?? other.Owner.Tag) is DummyOW_Vehical.PlayerChr or Tags.Player;
}
