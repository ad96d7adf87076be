namespace Wheelhouse.Game.Career;

/// <summary>Names, on a level's root, the car that the tow truck is to pick up.</summary>
public sealed class AccidentCar : Component
{
    public required SceneObject accidentCar { get; init; }
}
