using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The on-screen driving controls: shows those of the chosen scheme and feeds them to the active car.</summary>
public sealed partial class Veko_MobileButtons : Component
{
    /// <summary>The body drag after a pedal is let go in the open world, where cars roll further.</summary>
    private const float FreeRoamCoastingDrag = 0.6f;

    public required PedalButton gasButton { get; init; }

    public required PedalButton brakeButton { get; init; }

    public required PedalButton leftButton { get; init; }

    public required PedalButton rightButton { get; init; }

    public required PedalButton handbrakeButton { get; init; }

    public required SteeringWheel steeringWheel { get; init; }

    public required Joystick joystick { get; init; }

    /// <summary>The kit's own boost, held rather than spent, for a car that has it switched on.</summary>
    public required PedalButton NOSButton { get; init; }

    public required PedalButton NOSButtonSteeringWheel { get; init; }

    /// <summary>The brake's own place, which it leaves for the left arrow's while steering is by tilt.</summary>
    public required Widget orgBrakeButtonPos { get; init; }

    /// <summary>Only the gas pedal shows, for a vehicle that a job keeps on a straight course.</summary>
    public bool OnlyGas { get; set; }

    private static CarController? Car => CarRegistry.ActivePlayerVehicle;

    public void GasBrakeInputDown() => Car?.Body.Drag = VekoCustomizations_H.DrivingDrag;

    public void GasBrakeInputUp() => Car?.Body.Drag =
        Preferences.GetInt(StaticVariables.OWMode) == 1 ? FreeRoamCoastingDrag : VekoCustomizations_H.CoastingDrag;

    protected override void OnEnabled()
    {
        OpenWorld.OW_RefrenceManager.ResetInput += ResetPedals;
        CheckController();
        if (GameManager.Instance is { isMainMenu: false, CurrentMode: not GameMode.Career })
        {
            NosCheck();
        }
    }

    protected override void OnFrame()
    {
        CheckController();
        if (CarSettings.ControllerType == ControllerType.Mobile && Car is { } car)
        {
            FeedVeko(car);
            StepBurst(car);
        }
    }

    private void ResetPedals()
    {
        foreach (var pedal in new[] { gasButton, brakeButton, leftButton, rightButton, handbrakeButton, NOSButton, NOSButtonSteeringWheel })
        {
            pedal.ResetInput();
        }
    }

    private void CheckController()
    {
        var shown = CarSettings.ControllerType == ControllerType.Mobile;
        var steers = shown && !OnlyGas;
        var mode = CarSettings.ControlMode;
        var canUseNos = steers && Car is { useNOS: true };
        gasButton.Owner.SetActive(shown);
        brakeButton.Owner.SetActive(steers);
        handbrakeButton.Owner.SetActive(steers);
        leftButton.Owner.SetActive(steers && mode == ControlMode.TouchScreen);
        rightButton.Owner.SetActive(steers && mode == ControlMode.TouchScreen);
        steeringWheel.Owner.SetActive(steers && mode == ControlMode.SteeringWheel);
        joystick.Owner.SetActive(steers && mode == ControlMode.Joystick);
        NOSButton.Owner.SetActive(canUseNos && mode != ControlMode.SteeringWheel);
        NOSButtonSteeringWheel.Owner.SetActive(canUseNos && mode == ControlMode.SteeringWheel);
        brakeButton.Owner.Widget.TakePlaceOf(mode == ControlMode.Tilt ? leftButton.Owner.Widget : orgBrakeButtonPos);
    }

    // A hidden control reads as at rest, so the schemes can simply be summed.
    private void FeedVeko(CarController car)
    {
        if (!car.IsPlayerDriven)
        {
            return;
        }

        var tilts = CarSettings.ControlMode == ControlMode.Tilt && !OnlyGas;
        var gyroInput = tilts ? DeviceAxes.Tilt * CarSettings.TiltSensitivity : 0;
        car.GasInput = gasButton.Value;
        car.BrakeInput = brakeButton.Value;
        car.SteerInput = joystick.Value.X + gyroInput + steeringWheel.Value + rightButton.Value - leftButton.Value;
        car.HandbrakeInput = handbrakeButton.Value;
        car.BoostInput = Maths.Clamp01(NOSButton.Value + NOSButtonSteeringWheel.Value);
    }
}
