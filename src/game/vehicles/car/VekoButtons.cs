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

    protected override void OnCreated()
    {
        raceButton.Keys = [Key.W, Key.Up];
        brakeButton.Keys = [Key.S, Key.Down];
        leftButton.Keys = [Key.A, Key.Left];
        rightButton.Keys = [Key.D, Key.Right];
        foreach (var button in nitroButton)
        {
            button.Keys = [Key.F];
        }
    }
}
