namespace Wheelhouse.Game.Vehicles;

/// <summary>What an aeroplane's input component may ask of it.</summary>
public interface IFlightMove
{
    /// <summary>Each of the four is −1 to 1. Positive pitch puts the nose down; positive roll banks to the right.</summary>
    void Move(float rollInput, float pitchInput, float yawInput, float throttleInput, bool brake);

    /// <summary>Radians; positive when banked to the right.</summary>
    float GetRollAngle();

    /// <summary>Radians; positive when the nose is down.</summary>
    float GetPitchAngle();
}
