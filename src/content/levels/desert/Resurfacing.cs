/*
 * Builds the road roller level as one chain on Level, in which order matters. The approach fixes
 * the spot where RollAsphalt puts its yellow bay, and RollAsphalt then lays the work straight and
 * a finish that stays hidden until work begins, so no Park call follows. The cones added last line
 * that straight.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The road roller's level, on the new lane through the desert depot's yard.</summary>
public static class Resurfacing
{
    private const float NewRoadLength = 40;

    public static SceneObject DepotLane()
    {
        // The 16 m side before this last leg just holds the two 8 m corner radii.
        var works = Desert.Yard(-358, -232, yaw: -90);
        return Level.On(Desert.Map)
            .Start(LevelStartingVehicle.RoadRoller, at: Desert.Yard(-456, -216, yaw: 90))
            .Objective("Drive to the new lane, then roll the fresh asphalt and the sand heaps flat!")
            .Along(Polyline.Rounded(
                radius: 8, Desert.Yard(-456, -216).Position, Desert.Yard(-344, -216).Position,
                Desert.Yard(-344, -232).Position, works.Position), coins: 6)
            .Lined(Props.Drum(Palette.Blue), from: 30, to: 70, right: 3.2f, spacing: 10)
            .Lined(Props.Cone, from: -14, to: -2, right: 3, spacing: 3)
            .Roadworks(Desert.Yard(-400, -209, yaw: 90))
            .RollAsphalt(NewRoadLength, sandHeaps: 3, coins: 3)
            .Lined(Props.Cone, from: 6, to: NewRoadLength, right: 3.4f, spacing: 6)
            .Lined(Props.Cone, from: 6, to: NewRoadLength, right: -3.4f, spacing: 6);
    }
}
