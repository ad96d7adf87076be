namespace Wheelhouse.Game.Career;

/// <summary>The settings of one stop of a passenger level. It sits on a trigger tagged <see cref="Tags.PassengerTrigger"/>.</summary>
public sealed class PassengerPickDropTrigger : Component
{
    /// <summary>The objective shown once this stop has been served.</summary>
    public string nextObjectiveText { get; init; } = "";

    public PickOrDrop pickOrDrop { get; init; }

    /// <summary>Where each passenger who gets off starts walking, entry i for the i-th passenger aboard.</summary>
    public IReadOnlyList<SceneObject> passengersPositions { get; set; } = [];

    /// <summary>The waypoint paths that the passengers who get off walk, entry i for the i-th passenger aboard.</summary>
    public IReadOnlyList<SceneObject> paths { get; set; } = [];

    /// <summary>Where the vehicle stands, under cover of a fade, while its passengers get off.</summary>
    public SceneObject? vehiclePos { get; init; }

    /// <summary>Where the vehicle glides to for a pick-up, by the level's kind of vehicle. Without one it stays put.</summary>
    public SceneObject? tuktukPos { get; init; }

    public SceneObject? taxiPos { get; init; }

    public SceneObject? busPos { get; init; }

    public bool IfPick => pickOrDrop is PickOrDrop.pickEnd or PickOrDrop.pickOnly or PickOrDrop.pickOnSpawn;

    public bool IfDrop => pickOrDrop is PickOrDrop.dropEnd or PickOrDrop.dropOnly;

    public bool NotEnd => pickOrDrop is PickOrDrop.pickOnly or PickOrDrop.dropOnly or PickOrDrop.pickOnSpawn;

    /// <summary>The pose to glide to for a pick-up with this kind of vehicle, if the stop has one.</summary>
    public SceneObject? PickUpPose(VehicleType kind) => kind switch
    {
        VehicleType.tuktuk => tuktukPos,
        VehicleType.taxi => taxiPos,
        _ => busPos,
    };
}
