using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Screens;

/// <summary>One line of advice on the aeroplane's canvas, for what the pilot is doing now.</summary>
public sealed class FlightHints : Component
{
    /// <summary>Kilometres per hour on the ground above which the aeroplane is rolling out after a landing.</summary>
    private const float RollingOut = 30;

    private bool hasFlown;

    public required Label Line { get; init; }

    public RefactoredFlightController? Plane { get; set; }

    protected override void OnFrame()
    {
        if (Plane.OrNull() is not { } plane)
        {
            return;
        }

        hasFlown |= plane.currentPlaneState == PlaneState.Flying;
        Line.Text = plane switch
        {
            { Destroyed: true } => "Crashed! Come in slower and level next time.",
            { currentPlaneState: PlaneState.Flying } =>
                "A and D bank to turn. To land, line up,\nease back with S and glide down.",
            _ when hasFlown && plane.GetHSpeed() > RollingOut => "Down! Hold Space to brake.",
            _ => "Hold W for full throttle,\nthen hold ↑ to lift off.",
        };
    }
}
