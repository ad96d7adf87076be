using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// The buttons that only some vehicles have (the fire engine's water, a siren, the forklift's forks), and the tool mode,
// in which a stick takes the driving controls' place.
public sealed partial class OW_UiManager
{
    /// <summary>Sounds and silences the siren of a car that has one.</summary>
    public required SceneObject SirenButton { get; init; }

    /// <summary>The siren button's picture, which shows what a press will do.</summary>
    public required Image SirenIcon { get; init; }

    public required Sprite sirenOn { get; init; }

    public required Sprite SirenOff { get; init; }

    /// <summary>Starts and stops the fire engine's water; its picture shows what a press will do.</summary>
    public SceneObject? fireTruckOpButton { get; init; }

    public Image? FireTruckIcon { get; init; }

    public Sprite? FireTruckon { get; init; }

    public Sprite? FireTruckOff { get; init; }

    /// <summary>The fire engine's water is running, aimed with the tool stick.</summary>
    public bool Firetruckenabled { get; private set; }

    /// <summary>
    /// Shows or hides the buttons that only some vehicles have: the fire engine's water and siren, the tow truck's boom,
    /// the forklift's forks, a siren. Hiding them also ends the water or boom mode.
    /// </summary>
    public void SpecificControlls(Vehicle kind, bool Activestatus)
    {
        switch (kind)
        {
            case Vehicle.FireTruck:
                fireTruckOpButton?.SetActive(Activestatus);
                ShowSiren(Activestatus);
                if (!Activestatus)
                {
                    EndToolMode(Firetruckenabled);
                    Firetruckenabled = false;
                    SetWater(false);
                    SetIcon(FireTruckIcon, FireTruckon);
                }

                break;
            case Vehicle.TowTruck:
                ShowTowTruckButton(Activestatus);
                break;
            case Vehicle.ForkLifter:
                GameplayUIController.Instance?.forklifterUpDownBttns.SetActive(Activestatus);
                break;
            case Vehicle.Siren:
                ShowSiren(Activestatus);
                break;
        }
    }

    /// <summary>Water mode: the driving controls give way to the stick that aims the nozzle, and the water runs.</summary>
    public void OnClickStartFireTruckOP()
    {
        Firetruckenabled = !Firetruckenabled;
        ShowToolMode(Firetruckenabled);
        SetWater(Firetruckenabled);
        SetIcon(FireTruckIcon, Firetruckenabled ? FireTruckOff : FireTruckon);
    }

    public void EnableSirenButton()
    {
        SirenIcon.Sprite = SirenOff;
        SirenButton.SetActive(true);
    }

    public void OnClickSirenButton()
    {
        if (Kits.Car.CarRegistry.ActivePlayerVehicle?.Owner.Find<CarComponents>()?.specificAudioSource?.Find<AudioSource>() is not { } siren)
        {
            return;
        }

        siren.Muted = !siren.Muted;
        SirenIcon.Sprite = siren.Muted ? sirenOn : SirenOff;
    }

    private static void SetIcon(Image? icon, Sprite? sprite)
    {
        if (icon is not null && sprite is not null)
        {
            icon.Sprite = sprite;
        }
    }

    private static void HideToolStick()
    {
        if (GameplayUIController.Instance?.joystick is { } stick)
        {
            stick.Recentre();
            stick.Owner.SetActive(false);
        }
    }

    /// <summary>The stick goes, and the drone may be launched again; the driving controls are left to the mode switch.</summary>
    private void EndToolMode(bool wasOn)
    {
        HideToolStick();
        if (wasOn)
        {
            ShowDroneButtonAgain();
        }
    }

    /// <summary>A tool mode gives the drone back as it ends, except to a mission, which has no drone.</summary>
    private void ShowDroneButtonAgain()
    {
        if (GameManager.Instance is not { CurrentMode: GameMode.OW_Mission })
        {
            DroneButton?.SetActive(true);
        }
    }

    private static void SetWater(bool on)
    {
        if (Vehicles.ActiveVehicle?.FindInChildren<FireTruckController>() is { } truck)
        {
            truck.water.SetActive(on);
        }
    }

    private void ShowSiren(bool shown)
    {
        if (shown)
        {
            EnableSirenButton();
        }
        else
        {
            SirenButton.SetActive(false);
        }
    }

    private void ShowToolMode(bool on)
    {
        VekoCustomizations_H.Instance?.AllVekoInputsZero();
        Hub.CarCanvas.SetActive(!on);
        if (on)
        {
            GameplayUIController.Instance?.joystick.Owner.SetActive(true);
        }
        else
        {
            HideToolStick();
        }

        if (on)
        {
            DroneButton?.SetActive(false);
        }
        else
        {
            ShowDroneButtonAgain();
        }
    }
}
