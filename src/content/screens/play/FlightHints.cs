using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Screens;

/// <summary>One line of advice on the aeroplane's canvas, for what the pilot is doing now.</summary>
public sealed class FlightHints : Component
{
    /// <summary>
    /// Kilometres per hour on the ground above which the aeroplane is rolling out after a landing, or rolling for the
    /// take-off, which a swerve off the runway's line does not call back to taxiing.
    /// </summary>
    private const float RollingOut = 30;

    /// <summary>Degrees off the runway's line within which the aeroplane counts as lined up for the take-off.</summary>
    private const float LinedUp = 15;

    private bool hasFlown;

    public required Label Line { get; init; }

    public RefactoredFlightController? Plane { get; set; }

    /// <summary>
    /// The start of the runway's centre line, facing along it, and the runway's width and length; where it is set, an
    /// aeroplane that stands anywhere else is told to taxi there first.
    /// </summary>
    public (Pose Start, Vector2 Size)? Runway { get; set; }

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
            _ when !hasFlown && plane.GetHSpeed() < RollingOut && !IsLinedUp(plane.Owner.Pose) =>
                "Taxi onto the runway first: a little W,\nthen A and D turn you along it.",
            _ => "Hold W for full throttle,\nthen hold ↑ to lift off.",
        };
    }

    /// <summary>Whether the aeroplane stands on the runway and faces along it, either way.</summary>
    private bool IsLinedUp(Pose plane)
    {
        if (Runway is not { } runway)
        {
            return true;
        }

        var (start, size) = runway;
        var local = start.PointToLocal(plane.Position);
        var across = MathF.Abs(Maths.DeltaAngle(start.Forward.Heading, plane.Forward.Heading));
        return MathF.Abs(local.X) < size.X / 2 && local.Z > 0 && local.Z < size.Y
            && MathF.Min(across, 180 - across) < LinedUp;
    }
}
