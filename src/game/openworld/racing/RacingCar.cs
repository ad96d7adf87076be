using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>One car in a street race: an AI car from the grid, or the player's vehicle.</summary>
public sealed class RacingCar
{
    /// <summary>Holds <see cref="PositionText"/>; shown while the race runs.</summary>
    public SceneObject? PosCanvas { get; set; }

    /// <summary>The car's place: an ordinal while it races, a plain number once it has finished.</summary>
    public Label? PositionText { get; set; }

    public SceneObject? Car { get => field.OrNull(); set; }

    /// <summary>The AI driver; none for the player's record.</summary>
    public CarPhysicsAIController? aiController { get; set; }

    /// <summary>The track's line, along which progress is measured.</summary>
    public IReadOnlyList<SceneObject> waypoints { get; set; } = [];

    /// <summary>Metres along the line at each waypoint.</summary>
    public float[] cumulativeDistances { get; set; } = [];

    /// <summary>The grid place, read from the scene at its start.</summary>
    public Vector3 CarStartPOs { get; set; }

    public Quaternion CarStartRot { get; set; } = Quaternion.Identity;

    /// <summary>The AI car made for each race.</summary>
    public Template? carTemplate { get; init; }

    /// <summary>Kilometres per hour: the driver's top speed as the template has it.</summary>
    public float originalMaxSpeed { get; set; }

    /// <summary>Shown on the standings; empty for the player.</summary>
    public string PlayerName { get; init; } = "";
}
