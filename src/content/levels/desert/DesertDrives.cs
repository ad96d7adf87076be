/*
 * Builds two desert driving levels: a run along the dune trail, and a stunt course that winds
 * through the scrapyard in three parallel lanes. The scrapyard places its ramps, wrecks and
 * barrels with two small helpers that measure from the yard's pose, one facing up the yard and one
 * facing back down it. Its car stack is added by a method that works on the level directly.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The desert's levels that take nothing but driving.</summary>
public static class DesertDrives
{
    /// <summary>Light enough for a monster truck to scatter.</summary>
    private const float ShellKilograms = 200;

    /// <summary>
    /// The start pose and the slice both use 4 m along the trail, so the vehicle begins exactly on
    /// its line; change them together.
    /// </summary>
    public static SceneObject DuneRun() => Level.On(Desert.Map)
        .Start(LevelStartingVehicle.HiluxSuv, at: Desert.DuneTrail.PoseAt(4))
        .Objective("Fly over the dunes between the flags, and thread the oasis!")
        .OffersWheel(5)
        .Along(Desert.DuneTrail.Slice(4, Desert.DuneTrail.Length), coins: 26)
        .Lined(Props.Drum(Palette.Blue), from: 120, to: 160, right: -3, spacing: 8)
        .Lined(Scrap.Tyres, from: 250, to: 300, right: -4, spacing: 8)
        .Lined(Props.Crate, from: 505, to: 535, right: 3, spacing: 6)
        .Lined(Scrap.Tyres, from: -190, to: -140, right: 4, spacing: 8)
        .Park(width: 6, length: 9);

    public static SceneObject Scrapyard()
    {
        // The lanes lie at -50, 0 and 50 m to the right and are driven up, down and up. Ramps
        // therefore sit just before their wrecks in the driving direction: -25 then -22 in the
        // first lane, but 25 then 22 in the middle one. The barrels span 47.6 to 52.4 m, centred
        // on the last lane.
        Pose[] corners = [North(-50, -128), North(-50, 92), North(0, 92), North(0, -92), North(50, -92), North(50, 98)];
        return Level.On(Desert.Map)
            .Start(LevelStartingVehicle.MonsterTruck, at: corners[0].Moved(up: Landscape.Sink))
            .Objective("Jump the ramps and crush the wrecks. Take the water jump at full speed!")
            .Along(Polyline.Rounded(radius: 24, [.. corners.Select(corner => corner.Position)]), coins: 10)
            .Wrecks(North(-50, -80), count: 4)
            .Ramp(North(-50, -25), height: 2)
            .Wrecks(North(-50, -22), count: 4)
            .Wrecks(North(-50, 30), count: 8)
            .Lined(Scrap.Tyres, from: 195, to: 235, right: -4.5f)
            .Ramp(South(0, 25), height: 3.2f)
            .Wrecks(South(0, 22), count: 6)
            .With(level => Stack(level, South(0, -40)))
            .Lined(Scrap.Tyres, from: 410, to: 450, right: 4.5f)
            .Ramp(Desert.WaterHole.Moved(forward: -5.5f), height: 2.6f)
            .Knockable(Props.Barrel, Enumerable.Range(0, 12).Select(i => North(47.6f + i % 4 * 1.6f, 62 + i / 4 * 2)))
            .Park(width: 6, length: 9);
    }

    /// <summary>
    /// The middle argument is height, left at the yard's own level.
    /// </summary>
    private static Pose North(float right, float forward) => Desert.Scrapyard.Moved(right, 0, forward);

    /// <summary>
    /// Same spot as North but turned round, for the middle lane, where the line runs towards
    /// smaller forward values.
    /// </summary>
    private static Pose South(float right, float forward) => North(right, forward).Moved(yaw: 180);

    /// <summary>Two cars nose to tail across the way, and a third on their roofs.</summary>
    private static void Stack(Level level, Pose at)
    {
        // The lower car is used twice, 2.2 m to either side of the centre and facing opposite
        // ways. The upper one is raised by the lower's height, so the pile still fits if the model
        // changes.
        var (lower, upper) = (Scrap.Cars[0], Scrap.Cars[1]);
        level.Loose(lower, ShellKilograms, at.Moved(right: -2.2f, yaw: 90))
            .Loose(lower, ShellKilograms, at.Moved(right: 2.2f, yaw: -90))
            .Loose(upper, ShellKilograms, at.Moved(up: lower.Bounds.Size.Y, yaw: 90));
    }
}
