using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The plane's level at the city's airport.</summary>
public static class Airside
{
    /// <summary>Metres along the taxiway from the runway's west end to where the plane has slowed after landing.</summary>
    private const float Touchdown = 40;

    /// <summary>Metres from the taxiway's line to the middle of a dug-up patch: the wingtips clear it by 2 m.</summary>
    private const float PatchOffLine = 9.5f;

    public static SceneObject TaxiToGate()
    {
        var taxiway = City.Taxiway;
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.Plane, at: taxiway.PoseAt(Touchdown))
            .Objective("You have landed! Follow the yellow line off the runway and park at gate 1.")
            .Along(taxiway.Slice(Touchdown, taxiway.Length), coins: 14)
            .Lined(Props.Cone, from: 340, to: 520, right: 8.5f, spacing: 12)
            .Lined(Props.Cone, from: 340, to: 520, right: -8.5f, spacing: 12)
            .Roadworks(City.Yard(-251, -370), width: 14, length: 5)
            .Roadworks(City.Yard(-237, -370), width: 14, length: 5)
            .Roadworks(City.Yard(-150, -345 + PatchOffLine, yaw: 90))
            .Roadworks(City.Yard(-205, -345 - PatchOffLine, yaw: 90))
            .Lined(Props.Crate, from: -22, to: -10, right: 7.5f, spacing: 2)
            .Lined(Props.Crate, from: -22, to: -10, right: -7.5f, spacing: 2)
            .Park(width: 10, length: 15);
    }
}
