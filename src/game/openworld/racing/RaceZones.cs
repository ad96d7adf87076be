using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A zone of the race track that does something when the player, on foot or in a vehicle, comes into it. A vehicle
/// touches it with several colliders at once; it counts as one arrival.
/// </summary>
public sealed class RacingTrigger : Component
{
    private readonly Dictionary<SceneObject, int> inside = [];

    public Action? OntriggerEnter { get; set; }

    /// <summary>The walker, or a vehicle that the player drives or rides.</summary>
    public static bool IsPlayer(Collider other) =>
        DummyOW_Vehical.TagOf(other) is Tags.Player or DummyOW_Vehical.PlayerChr;

    protected override void OnDisabled() => inside.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
        {
            return;
        }

        var who = other.Body?.Owner ?? other.Owner;
        var count = inside.GetValueOrDefault(who);
        inside[who] = count + 1;
        if (count == 0)
        {
            OntriggerEnter?.Invoke();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var who = other.Body?.Owner ?? other.Owner;
        if (inside.TryGetValue(who, out var count))
        {
            if (count <= 1)
            {
                inside.Remove(who);
            }
            else
            {
                inside[who] = count - 1;
            }
        }
    }
}

/// <summary>
/// The finish line. An AI car that crosses it after its lap is stopped and placed, whether or not the finish gate
/// shows: a car that is home first has won. The player's crossing counts while the gate shows, which it does from
/// the fourth checkpoint on.
/// </summary>
public sealed class FinishTrigger : Component
{
    /// <summary>The layer of the race's AI cars.</summary>
    public const int AiLayer = 16;

    public const string AiTag = "AI";

    public required RacingManager RM { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        var owner = other.Body?.Owner ?? other.Owner;
        if (owner.Tag == AiTag && owner.Layer == AiLayer)
        {
            if (RM.RaceStarted && owner.Find<CarPhysicsAIController>() is { } driver && HasDrivenItsLap(driver))
            {
                driver.StopAi();
                RM.OnAIEnterFinishLine(owner);
            }
        }
        else if (owner.Tag == Tags.Player && RM.FinishPoint.IsActive)
        {
            RM.onPlayerEnterFinishLine();
        }
    }

    /// <summary>More than half of its line behind it: the car comes to the line at the end of its lap, not at the start.</summary>
    public static bool HasDrivenItsLap(CarAIController driver) =>
        driver.Waypoints is { Count: > 0 } line && driver.WaypointsPassed > line.Count / 2;
}

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>An AI car's floating place label.</summary>
public sealed class refrences : Component
{
    public required Label POsText { get; init; }

    public required SceneObject POsCanvas { get; init; }
}

#pragma warning restore CS8981

/// <summary>A lap count kept on each AI car.</summary>
public sealed class CarLapData : Component
{
    public int CurrentLap { get; set; }
}
