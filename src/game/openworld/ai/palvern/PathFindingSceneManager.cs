/*
 * Keeps the destination view's flag, camera priorities and buttons in step by changing them only
 * in ShowDestinationView. The first frame closes the view and then connects the buttons. While the
 * flag is set, OnFrame turns a click into a ray from the main camera and passes the ground hit to
 * DriveToDestination, which switches the driver to path following.
 */
namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// The click-to-drive demonstration: with the destination view open, a click with the left Control key held sends the
/// AI vehicle to the point clicked on the ground, over the waypoint graph.
/// </summary>
public sealed class PathFindingSceneManager : Component
{
    /// <summary>
    /// Priority of the camera in use; the other gets 0, so the two never tie.
    /// </summary>
    private const int Chosen = 10;

    public required AIVehicleController AiVehicleController { get; set; }

    public required Button SetDestinationButton { get; set; }

    public required Button CloseDestinationViewButton { get; set; }

    public required Camera VehicleCamera { get; set; }

    public required Camera SelectDectinationCamera { get; set; }

    public required SceneObject VisualTarget { get; set; }

    public bool destinationSelectionOpened { get; private set; }

    public LayerMask GroundLayers { get; set; } = LayerMask.All;

    public void OpenDestinationView() => ShowDestinationView(true);

    public void CloseDestinationView() => ShowDestinationView(false);

    protected override void OnFirstFrame()
    {
        ShowDestinationView(false);
        SetDestinationButton.Clicked += OpenDestinationView;
        CloseDestinationViewButton.Clicked += CloseDestinationView;
    }

    protected override void OnFrame()
    {
        if (!destinationSelectionOpened || !Input.PointerPressed || !Input.IsHeld(Key.LeftControl)
            || Camera.Main is not { } view)
        {
            return;
        }

        var ray = view.RayThrough(Input.Pointer);
        // A click that meets no ground leaves the present route and marker as they are.
        if (Physics.Raycast(ray.Origin, ray.Direction, out var hit, layers: GroundLayers, hitTriggers: false))
        {
            AiVehicleController.DriveToDestination(hit.Point);
            // The marker shows the point clicked, even when no route to it was found.
            VisualTarget.Position = hit.Point;
        }
    }

    private void ShowDestinationView(bool open)
    {
        destinationSelectionOpened = open;
        (SelectDectinationCamera.Priority, VehicleCamera.Priority) = open ? (Chosen, 0) : (0, Chosen);
        SetDestinationButton.Owner.SetActive(!open);
        CloseDestinationViewButton.Owner.SetActive(open);
    }
}
