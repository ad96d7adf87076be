using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Showing and hiding the icons that objects carry on the minimap. An object's icon is its own
/// <see cref="MinimapItem"/> or the first below it, other than the player's arrow, which turns with its object.
/// </summary>
public static class MinimapIcons
{
    /// <summary>
    /// Shows or hides an object's icon. A parked vehicle's distance test leaves a hidden icon hidden until it is shown
    /// here again. False when the object has no icon.
    /// </summary>
    public static bool Show(SceneObject owner, bool shown)
    {
        if (Find(owner, arrow: false) is not { } icon)
        {
            return false;
        }

        icon.Enabled = shown;
        if ((owner.FindInParents<DummyOW_Vehical>() ?? owner.FindInChildren<DummyOW_Vehical>(includeInactive: true)) is { } parked)
        {
            parked.diableminimap = !shown;
        }

        return true;
    }

    /// <summary>
    /// For a vehicle ridden where it stands, such as the train: while it is ridden its icon gives way to the player's
    /// arrow on it, and the other way round when it is left.
    /// </summary>
    public static void Ride(SceneObject vehicle, bool riding)
    {
        Show(vehicle, !riding);
        if (Find(vehicle, arrow: true) is { } arrow)
        {
            arrow.Enabled = riding;
        }
    }

    private static MinimapItem? Find(SceneObject owner, bool arrow) =>
        owner.FindAllInChildren<MinimapItem>(includeInactive: true).FirstOrDefault(item => item.TurnsWithObject == arrow);
}
