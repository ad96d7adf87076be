namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// The wandering-target demonstration: once the AI vehicle has waited near its target for <see cref="delay"/>
/// seconds, the target moves to a random place in an area round the world's origin.
/// </summary>
public sealed class TargetFollowSceneManager : Component
{
    /// <summary>Metres from the target within which the vehicle counts as there.</summary>
    private const float Near = 5;

    public required AIVehicleController AIVehicleController { get; set; }

    /// <summary>Metres across, along x and z.</summary>
    public Vector3 areaSize { get; set; } = new(100, 1, 100);

    /// <summary>Seconds.</summary>
    public float delay { get; set; } = 2;

    public float timer { get; private set; }

    protected override void OnFrame()
    {
        if (AIVehicleController.target is not { } goal)
        {
            return;
        }

        if (AIVehicleController.vehicleTransform.Position.DistanceTo(goal.Position) >= Near)
        {
            timer = 0;
            return;
        }

        timer += Clock.DeltaTime;
        if (timer >= delay)
        {
            var half = areaSize / 2;
            goal.Position = new Vector3(Chance.Range(-half.X, half.X), goal.Position.Y, Chance.Range(-half.Z, half.Z));
            timer = 0;
        }
    }
}
