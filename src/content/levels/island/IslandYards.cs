/*
 * Builds four missions from poses in three frames: the warehouse yard's own right and forward, the
 * quay's metres, and the stunt runs. Line and QuayLine turn corners in the first two into rounded
 * routes, while RampRun measures from the runs themselves. Jobs with a second stage lay it in a
 * callback, after the stretch that leads to the trailer or box.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The open world's missions in the warehouse yard and at the stunt park: a trailer, a box and the ramps.</summary>
public static class IslandYards
{
    /// <summary>
    /// Taken from z alone: Quay(223, -262) becomes TownBuilder.Yard(223, -452).
    /// </summary>
    private const float QuayOffset = 190;

    public static SceneObject WarehouseTrailer()
    {
        var bay = Island.WarehouseYard;
        // 24 m behind the bay and facing away from it, so that reversing straight back reaches the
        // trailer. The haul passes this pose again, already pointing out of the yard, before it
        // takes to the roads.
        var start = bay.Moved(forward: -24, yaw: 180);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.Truck, at: start)
            .Objective("Hold S to reverse up to the trailer!")
            .InReverse()
            .Along(new Polyline([start.Position, bay.Position]))
            .Lined(Props.Cone, from: 4, to: -5, right: 3.2f)
            .Lined(Props.Cone, from: 4, to: -5, right: -3.2f)
            .Hitch(haul => haul
                .Along(Polyline.Join(
                    new Polyline([haul.Here.Position, start.Position]),
                    Island.Roads.Route(start, Island.Plan.EastOf(4, 1).At(30), Island.Harbour)), coins: 9)
                .Lined(Props.Barrel, from: -20, to: -1, right: 4, spacing: 3)
                .Lined(Props.Barrel, from: -20, to: -1, right: -4, spacing: 3)
                .Park(width: 5, length: 12));
    }

    public static SceneObject YardBox()
    {
        var yard = Island.WarehouseYard;
        // The approach ends at (-22, 4.5), 1.5 m short of the box, after a straight 14.5 m that
        // lines up the forks. The carrying route starts at (-22, 4) and runs on through the spot
        // that the lifted box has left.
        var box = yard.Moved(right: -22, forward: 6);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.ForkLifter, at: yard.Moved(right: 30, forward: -10, yaw: -90))
            .Objective("Drive the forks into the glowing box, then hold E to lift it!")
            .Along(Line(yard, (30, -10), (12, -10), (0, -4), (-12, -8), (-22, -10), (-22, 4.5f)), coins: 6)
            .Lined(Props.Cone, from: 12, to: 50, right: 2.4f, spacing: 7)
            .LiftBox(box)
            .SetDownAtTheEnd(carry => carry
                .Along(Line(yard, (-22, 4), (-22, 16), (0, 19), (24, 17), (28, 4), (20, -4), (10, -6)), coins: 6)
                .Lined(Props.Cone, from: 30, to: 60, right: 2.6f, spacing: 5)
                .Lined(Props.Cone, from: 30, to: 60, right: -2.6f, spacing: 5));
    }

    /// <summary>On the quay: a box onto a lorry's trailer, and the lorry away to the road.</summary>
    public static SceneObject LoadTheLorry()
    {
        // The approach adds 1.5 to this pose's X and passes it to QuayLine as a quay x, which
        // needs x to be the same in both frames. It then ends at 224.5, 1.5 m short of the box.
        var box = Quay(223, -262, yaw: -90);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.ForkLifter, at: Quay(269, -268, yaw: -90))
            .Objective("Lift the glowing box with E and load it onto the lorry!")
            .Along(QuayLine((269, -268), (241, -268), (233, -262), (box.Position.X + 1.5f, -262)), coins: 4)
            .Lined(Props.Barrel, from: 4, to: 24, right: -3, spacing: 5)
            .LiftBox(box)
            .LoadOntoTruck(
                Quay(289, -250),
                carry: (carry, loading) => carry
                    .Along(RoundTheBend(loading), coins: 5)
                    .Lined(Props.Cone, from: 20, to: 44, right: 2.6f, spacing: 6),
                haul: haul => haul
                    .Along(QuayLine((289, -250), (289, -229), (273, -224), (233, -224)), coins: 3)
                    .Park(width: 5, length: 12));
    }

    public static SceneObject RampRun()
    {
        var start = Island.StuntRuns[1];
        // The way home begins 270 m up the next run and faces back down it, so distances from here
        // count backwards along that run: the ramp at 90 stands at its 180 m mark.
        var back = Island.StuntRuns[2].Moved(forward: 270, yaw: 180);
        // Ramps and wrecks are placed from start and back, but cones and barrels by distance along
        // this course, so a change to its corners moves only the latter. Each group of wrecks lies
        // 6 or 7 m beyond its ramp's pose.
        var course = Polyline.Rounded(16,
            start.Position, start.Moved(forward: 272).Position, back.Position, back.Moved(forward: 262).Position);
        return Level.Within(Island.Map)
            .Start(LevelStartingVehicle.MonsterTruck, at: start)
            .Objective("Jump every ramp and crush the wrecks, out and back. Keep your foot down!")
            .Along(course, coins: 14)
            .Ramp(start.Moved(forward: 60), height: 2)
            .Wrecks(start.Moved(forward: 66), count: 4)
            .Ramp(start.Moved(forward: 140), height: 2.6f)
            .Wrecks(start.Moved(forward: 147), count: 5)
            .Lined(Props.Cone, from: 170, to: 230, right: 5, spacing: 6)
            .Lined(Props.Cone, from: 170, to: 230, right: -5, spacing: 6)
            .Ramp(start.Moved(forward: 215), height: 3)
            .Ramp(back.Moved(forward: 90), height: 2.4f)
            .Wrecks(back.Moved(forward: 97), count: 6)
            .Lined(Props.Barrel, from: -80, to: -30, right: 4.5f, spacing: 7)
            .Park(width: 6, length: 9);
    }

    // Back round from the box in a tight loop, and along the aisle to a straight run at the lorry's side.
    private static Polyline RoundTheBend(Pose loading)
    {
        // Starts 2 m past the box's place. The part joined on is not rounded, so the last 8 m run
        // dead straight into the loading pose.
        var loop = QuayLine((221, -262), (211, -257), (217, -250), (235, -251), (259, -255));
        return Polyline.Join(loop, new Polyline([loop.End.Position, loading.Moved(forward: -8).Position, loading.Position]));
    }

    /// <summary>A place on the quay, given in the metres of a yard that lies 190 m north of it.</summary>
    private static Pose Quay(float x, float z, float yaw = 0) => TownBuilder.Yard(x, z - QuayOffset, yaw);

    /// <summary>
    /// Only positions are kept, so the direction of travel comes from the order of the corners. The
    /// 5 is the corner radius.
    /// </summary>
    private static Polyline QuayLine(params (float X, float Z)[] corners) =>
        Polyline.Rounded(5, [.. corners.Select(corner => Quay(corner.X, corner.Z).Position)]);

    /// <summary>
    /// Corners are relative to the yard's pose and turn with it: (-22, 4) is 22 m to its left and 4
    /// m ahead.
    /// </summary>
    private static Polyline Line(Pose yard, params (float Right, float Forward)[] corners) => Polyline.Rounded(
        5, [.. corners.Select(corner => yard.Moved(right: corner.Right, forward: corner.Forward).Position)]);
}
