namespace Wheelhouse.Game.Vehicles;

/// <summary>The instruments: speed, climb, height, heading and distance from the start, each to one decimal.</summary>
public sealed class PlanedashBoard : Component
{
    public RefactoredFlightController? flightController { get; set; }

    /// <summary>Kilometres per hour.</summary>
    public required Label hSpeedText { get; init; }

    /// <summary>Metres per second, positive climbing.</summary>
    public required Label vSpeedText { get; init; }

    /// <summary>Metres above the ground.</summary>
    public required Label altitudeText { get; init; }

    /// <summary>Metres over the ground from where the flight began.</summary>
    public required Label groundDistanceText { get; init; }

    /// <summary>Degrees from north, clockwise, 0 to 360.</summary>
    public Label? headingText { get; init; }

    /// <summary>A button that moves out of the instruments' way while they show.</summary>
    public Widget? CarExitButton { get; init; }

    public Widget? ExitButtonTargetPos { get; init; }

    public Widget? ExitButtonOrigPos { get; init; }

    protected override void OnEnabled() => MoveExitButton(ExitButtonTargetPos);

    protected override void OnDisabled() => MoveExitButton(ExitButtonOrigPos);

    protected override void OnFrame()
    {
        if (flightController.OrNull() is not { } plane)
        {
            return;
        }

        hSpeedText.Text = plane.GetHSpeed().ToString("F1");
        vSpeedText.Text = plane.GetVSpeed().ToString("F1");
        altitudeText.Text = plane.GetAltitude().ToString("F1");
        groundDistanceText.Text = plane.GetGroundDistance().ToString("F1");
        headingText?.Text = Maths.Repeat(plane.Owner.Forward.Heading, 360).ToString("F1");
    }

    private void MoveExitButton(Widget? place)
    {
        if (CarExitButton is not null && place is not null)
        {
            CarExitButton.Offset = place.Offset;
        }
    }
}
