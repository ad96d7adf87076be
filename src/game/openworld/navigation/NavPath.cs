using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Route guidance: the way along the roads on the minimap, from the player to each of a list of points in turn, the
/// point's icon on the minimap, and the marker on the screen. A mission or a race starts it with
/// <see cref="StartPath"/>; a place chosen in free roam with <see cref="ShowWayTo"/>.
/// </summary>
public sealed class NavPath : Component
{
    /// <summary>Index into <see cref="Destinations"/> of the point being led to.</summary>
    public int CurrentTarget { get; private set; }

    public required MinimapRoute MinimapRoutes_ { get; init; }

    public required HudManager Hud { get; init; }

    /// <summary>Marks the point being led to on the minimap; it is moved there and shown while there is a way.</summary>
    public SceneObject? DestinationIcon { get => field.OrNull(); init; }

    public List<SceneObject> Destinations { get; } = [];

    /// <summary>The way shown leads from whatever the player moves in the live mode, and changes with the mode.</summary>
    public bool FollowsPlayer { get; private set; }

    /// <summary>The live mode's camera, as the last change of mode gave it.</summary>
    public Camera? LiveCamera { get => field.OrNull(); private set; }

    /// <summary>What the player moves in the live mode: the walker or the vehicle.</summary>
    public SceneObject? LivePlayer { get => field.OrNull(); private set; }

    /// <summary>The point being led to, if there is one.</summary>
    public SceneObject? Target => CurrentTarget < Destinations.Count ? Destinations[CurrentTarget].OrNull() : null;

    /// <summary>
    /// Leads from <paramref name="Player"/> to the first of <paramref name="PathPoints"/>; with
    /// <paramref name="EnableHud"/>, the marker on the screen shows it too. No points clear the way instead.
    /// </summary>
    public void StartPath(IEnumerable<SceneObject> PathPoints, SceneObject Player, bool EnableHud)
    {
        FollowsPlayer = false;
        Begin(PathPoints, Player);
        if (Target is not null && EnableHud)
        {
            this.EnableHud();
        }
    }

    /// <summary>
    /// The way to a place chosen in free roam, from the walker or the vehicle, whichever the player is in now and
    /// after each change: the route, the icon and the marker.
    /// </summary>
    public void ShowWayTo(SceneObject place)
    {
        if (LivePlayer is null)
        {
            Log.Warning($"{this} has no player to lead to {place.Name} from.");
            return;
        }

        Begin([place], LivePlayer);
        FollowsPlayer = true;
        Hud.EnableHud(LiveCamera, LivePlayer);
        Hud.UpdateDestinationHud(place);
    }

    /// <summary>Clears the way, the icon and the marker, whoever started them.</summary>
    public void ClearWay()
    {
        DisablePath();
        Hud.DisableHud();
    }

    /// <summary>The marker on the screen, seen through the driving camera and measured from the mission's vehicle.</summary>
    public void EnableHud()
    {
        Hud.EnableHud(CarRegistry.ActivePlayerCamera?.Camera, GameManager.Instance?.player);
        if (Target is { } target)
        {
            Hud.UpdateDestinationHud(target);
        }
    }

    /// <summary>On to the next point, when the player has reached one; past the last, nothing changes.</summary>
    public void UpdateDestination()
    {
        if (CurrentTarget >= Destinations.Count)
        {
            return;
        }

        CurrentTarget++;
        if (Target is { } target)
        {
            LeadTo(target);
            Hud.HudSyestem.Destination = target.Position;
        }
    }

    /// <summary>Stops the route and hides it and the icon. The marker is left to <see cref="HudManager.DisableHud"/>.</summary>
    public void DisablePath()
    {
        FollowsPlayer = false;
        MinimapRoutes_.StopRoute();
        DestinationIcon?.SetActive(false);
    }

    /// <summary>
    /// Told by each change of mode what the player now moves and sees through. A way chosen in free roam moves over to
    /// them; a mission's or a race's keeps the start it was given.
    /// </summary>
    public void FollowPlayer(Camera? camera, SceneObject? player)
    {
        (LiveCamera, LivePlayer) = (camera, player);
        if (!FollowsPlayer || player is null)
        {
            return;
        }

        MinimapRoutes_.Start = player;
        Hud.EnableHud(camera, player);
    }

    private void Begin(IEnumerable<SceneObject> points, SceneObject from)
    {
        Destinations.Clear();
        Destinations.AddRange(points);
        CurrentTarget = 0;
        if (Target is not { } first)
        {
            Log.Warning($"{this} was given no point to lead to.");
            ClearWay();
            return;
        }

        MinimapRoutes_.Start = from;
        LeadTo(first);
        MinimapRoutes_.StartRoute();
    }

    private void LeadTo(SceneObject target)
    {
        MinimapRoutes_.Destination = target.Position;
        if (DestinationIcon is { } icon)
        {
            icon.Position = target.Position;
            icon.SetActive(true);
        }
    }
}
