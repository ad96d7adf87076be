namespace Wheelhouse.Game.Vehicles;

/// <summary>A helicopter key, by its place in <see cref="ControlPanel.keyCodes"/>.</summary>
public enum PressedKeyCode
{
    SpeedUpPressed,
    SpeedDownPressed,
    ForwardPressed,
    BackPressed,
    LeftPressed,
    RightPressed,
    TurnLeftPressed,
    TurnRightPressed,
}
