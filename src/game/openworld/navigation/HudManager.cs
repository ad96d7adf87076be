using Wheelhouse.Kits.Markers;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>The destination marker on the screen, with the distance to it, for a mission's points or a chosen place.</summary>
public sealed class HudManager : Component
{
    /// <summary>The marker system: it places the marker over the destination and measures the distance.</summary>
    public required NavigationMarker HudSyestem { get; init; }

    /// <summary>The marker itself, which the system moves about the screen.</summary>
    public SceneObject DestinationHudElement => HudSyestem.Marker;

    /// <summary>Measures from <paramref name="player"/> and places the marker as <paramref name="camera"/> sees it.</summary>
    public void EnableHud(Camera? camera, SceneObject? player)
    {
        if (camera is not null && player is not null)
        {
            HudSyestem.Follow(camera, player);
        }

        HudSyestem.Owner.SetActive(true);
    }

    /// <summary>Moves the marker to where the target is now, and shows it.</summary>
    public void UpdateDestinationHud(SceneObject target) => HudSyestem.Show(target.Position);

    public void DisableHud()
    {
        HudSyestem.Hide();
        HudSyestem.Owner.SetActive(false);
    }
}
