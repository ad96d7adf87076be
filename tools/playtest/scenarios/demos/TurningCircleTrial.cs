using Wheelhouse.Game.OpenWorld.Palvern;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// Part of the wandering-target scene: drives the AI car round at full lock until its turning circle is measured,
/// gives the driver that radius, and then lets it go after the target.
/// </summary>
internal sealed class TurningCircleTrial : Component
{
    /// <summary>Seconds at full lock, long enough for a few measurements.</summary>
    private const float TrialTime = 9;

    private float elapsed;

    public required TurnRadiusAssistant Assistant { get; init; }

    public required Label Caption { get; init; }

    public bool IsDone { get; private set; }

    protected override void OnFirstFrame() => Assistant.overrideInput = true;

    protected override void OnFrame()
    {
        if (IsDone)
        {
            return;
        }

        elapsed += Clock.DeltaTime;
        var radius = Assistant.turnRadius;
        if (elapsed < TrialTime || float.IsInfinity(radius))
        {
            Caption.Text = float.IsInfinity(radius) ? "Measuring the turning circle…" : $"Turning circle: {radius:0.0} m";
            return;
        }

        IsDone = true;
        var driver = Assistant.aiVehicleController;
        driver.TurnRadius = radius;
        Assistant.overrideInput = false;
        driver.ResetInputOverride();
        Caption.Text = $"Turning circle {radius:0.0} m. Now chasing the target";
    }
}
