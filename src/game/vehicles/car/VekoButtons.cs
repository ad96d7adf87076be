using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>Keyboard driving: a held key is a finger on its pedal, so the pedal's own bindings set the drag.</summary>
public sealed class VekoButtons : Component
{
    public required PedalButton raceButton { get; init; }

    public required PedalButton brakeButton { get; init; }

    public required PedalButton leftButton { get; init; }

    public required PedalButton rightButton { get; init; }

    /// <summary>The boost button of each layout; only one of them shows at a time.</summary>
    public required PedalButton[] nitroButton { get; init; }

    protected override void OnFrame()
    {
        raceButton.IsForced = Input.IsHeld(Key.W) || Input.IsHeld(Key.Up);
        brakeButton.IsForced = Input.IsHeld(Key.S) || Input.IsHeld(Key.Down);
        leftButton.IsForced = Input.IsHeld(Key.A) || Input.IsHeld(Key.Left);
        rightButton.IsForced = Input.IsHeld(Key.D) || Input.IsHeld(Key.Right);
        foreach (var button in nitroButton)
        {
            button.IsForced = Input.IsHeld(Key.F);
        }
    }
}
