using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// The camera drone, flown from wherever the player is and put away again.
public sealed partial class OW_VehicleManager
{
    /// <summary>Per second: the drag that holds a vehicle still while the drone is out.</summary>
    private const float DroneParkedDrag = 20;

    /// <summary>The drag of the vehicle left standing, given back when the drone lands.</summary>
    private float droneParkedDrag;

    /// <summary>
    /// Launches the drone from the walker or the vehicle being driven, which stays where it is: the walker still, the
    /// vehicle braked hard by its drag.
    /// </summary>
    public void FlyDrone()
    {
        if (Hub.Drone is not { } drone || Hub.DroneController is not { } flight)
        {
            return;
        }

        var controls = Hub.OWController;
        TempStoreControltype = controls.CurrentControls;
        controls.enableDisableCotrols(TempStoreControltype, false);
        switch (TempStoreControltype)
        {
            case ControlsType.Humanoid:
                Hub.ChrController.SetActive(true);
                Hub.ChrController.Get<WalkerInput>().lockInput = true;
                drone.SetPose(Hub.ChrCamera.Position, Hub.ChrCamera.Rotation);
                flight.TargetCar = null;
                break;
            case ControlsType.Car or ControlsType.Bike when ActiveVehicle is { } vehicle:
                // It takes off from the view the player had, which for a bike or a boat is not the chase camera's.
                var view = TempStoreControltype == ControlsType.Bike ? Hub.BikeCamera
                    : ActiveDummyRef is { isBoat: true } && Hub.BoatCamera is { } boat ? boat.Owner
                    : Hub.CarCamera;
                drone.SetPose(view.Position, view.Rotation);
                ShowSpecificControls(vehicle, false);
                if (vehicle.Find<Body>() is { } body)
                {
                    droneParkedDrag = body.Drag;
                    body.Drag = DroneParkedDrag;
                }

                flight.TargetCar = vehicle;
                break;
        }

        Hub.OwUiManager.ExitVehicleButton.SetActive(false);
        drone.SetActive(true);

        // The minimap and the route guidance go with the drone while it flies; landing gives them back to the mode.
        OW_Controller.ShowOnMinimap(drone, drone);
    }

    /// <summary>Lands the drone: back to the walker or the vehicle, as they were.</summary>
    public void StopDrone()
    {
        if (Hub.Drone is not { } drone)
        {
            return;
        }

        Hub.OWController.enableDisableCotrols(TempStoreControltype, true);
        if (TempStoreControltype == ControlsType.Humanoid)
        {
            Hub.OwUiManager.ExitVehicleButton.SetActive(false);
            Hub.ChrController.Get<WalkerInput>().lockInput = false;
        }
        else
        {
            Hub.OwUiManager.ExitVehicleButton.SetActive(true);
            if (ActiveVehicle is { } vehicle)
            {
                ShowSpecificControls(vehicle, true);

                // The drag that held the vehicle still while the drone flew would leave it crawling for good.
                if (vehicle.Find<Body>() is { } body)
                {
                    body.Drag = droneParkedDrag;
                }
            }
        }

        Hub.DroneCanvas?.SetActive(false);
        drone.SetActive(false);
    }
}
