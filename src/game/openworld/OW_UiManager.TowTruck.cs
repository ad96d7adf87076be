using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// The tow truck's boom in free roam: a button swaps the driving controls for the boom's stick and back.
public sealed partial class OW_UiManager
{
    /// <summary>Shown while a tow truck is driven.</summary>
    public SceneObject? TowTruckOpButton { get; init; }

    /// <summary>The boom button's picture, which shows what a press will do.</summary>
    public Image? TowTruckIcon { get; init; }

    /// <summary>The boom button's picture while the truck is driven.</summary>
    public Sprite? TowTruckon { get; init; }

    /// <summary>The boom button's picture while the boom is worked.</summary>
    public Sprite? TowTruckOff { get; init; }

    /// <summary>The boom is being worked instead of the truck being driven.</summary>
    public bool Towtruckenabled { get; private set; }

    /// <summary>The exit button was showing when the boom was taken, and comes back when it is put away.</summary>
    private bool exitBeforeBoom;

    private static Joystick? ToolStick => GameplayUIController.Instance?.joystick;

    public void OnClickStartTowTruckOP()
    {
        if (Towtruckenabled)
        {
            StowBoom();
            Hub.CarCanvas.SetActive(true);
            return;
        }

        Towtruckenabled = true;
        VekoCustomizations_H.Instance?.AllVekoInputsZero();
        Hub.CarCanvas.SetActive(false);
        ToolStick?.Recentre();
        ToolStick?.Owner.SetActive(true);
        // Its key is the pick button's too, and the truck is not left with its boom out.
        exitBeforeBoom = ExitVehicleButton.ActiveSelf;
        ExitVehicleButton.SetActive(false);
        DroneButton?.SetActive(false);
        TowTruckIcon?.Sprite = TowTruckOff;
    }

    /// <summary>Hands the stick back, as when the truck is left or a mission takes over.</summary>
    private void StowBoom()
    {
        if (Towtruckenabled)
        {
            ExitVehicleButton.SetActive(exitBeforeBoom);
            ShowDroneButtonAgain();
        }

        Towtruckenabled = false;
        ToolStick?.Recentre();
        ToolStick?.Owner.SetActive(false);
        TowTruckIcon?.Sprite = TowTruckon;
    }

    private void ShowTowTruckButton(bool shown)
    {
        if (!shown)
        {
            StowBoom();
        }

        TowTruckOpButton?.SetActive(shown);
    }
}
