/*
 * Builds two forklift levels that share one shape: drive to a glowing box, lift it, then carry it
 * along a second line given by a callback. The first sets the box down in the warehouse yard, and
 * the second loads it onto a lorry and then drives the lorry away. Two helpers turn corner lists
 * into rounded lines, one relative to the warehouse yard's pose and one in port coordinates.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The forklift's levels, in the warehouse yard and the port.</summary>
public static class Yardwork
{
    public static SceneObject BoxAcrossTheYard()
    {
        var yard = City.WarehouseYard;
        // The approach ends at forward 4.5, 1.5 m short of the box, after a straight leg from -12
        // at the same right offset, so the forks meet it square on. Move the box and the last two
        // corners must follow.
        var box = yard.Moved(right: -22, forward: 6);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.ForkLifter, at: yard.Moved(right: 36, forward: -16, yaw: -90))
            .Objective("Drive the forks into the glowing box, then hold E to lift it!")
            .Along(Line(yard, (36, -16), (22, -16), (12, -8), (0, -16), (-12, -8), (-22, -12), (-22, 4.5f)), coins: 6)
            .Lined(Props.Cone, from: 12, to: 70, right: 2.4f, spacing: 7)
            .LiftBox(box)
            .Roadworks(yard.Moved(right: 0, forward: 4, yaw: 90), length: 8)
            .Onlookers(yard.Moved(right: -4, forward: 24, yaw: 160), yard.Moved(right: 39, forward: -10, yaw: -120))
            .SetDownAtTheEnd(carry => carry
                .Along(Line(yard, (-22, 4), (-22, 16), (0, 19), (30, 17), (34, 4), (26, -6), (14, -10)), coins: 6)
                .Lined(Props.Cone, from: 30, to: 60, right: 2.6f, spacing: 5)
                .Lined(Props.Cone, from: 30, to: 60, right: -2.6f, spacing: 5));
    }

    public static SceneObject LoadTheLorry()
    {
        // The approach stops at X 291.5, 1.5 m short, and reads that X from the box; its Z of -262
        // is written out again. The lorry's pose (356, -250) is likewise repeated as the first
        // corner of the haul.
        var box = City.Yard(290, -262, yaw: -90);
        return Level.On(City.Map)
            .Start(LevelStartingVehicle.ForkLifter, at: City.Yard(336, -268, yaw: -90))
            .Objective("Lift the glowing box with E and load it onto the lorry!")
            .Along(PortLine((336, -268), (308, -268), (300, -262), (box.Position.X + 1.5f, -262)), coins: 4)
            .Lined(Props.Barrel, from: 4, to: 24, right: -3, spacing: 5)
            .LiftBox(box)
            .Roadworks(City.Yard(314, -262, yaw: 90), length: 7)
            .Onlookers(City.Yard(285, -243, yaw: 200), City.Yard(340, -232, yaw: 150))
            .LoadOntoTruck(
                City.Yard(356, -250),
                carry: (carry, loading) => carry
                    .Along(RoundTheBend(loading), coins: 5)
                    .Lined(Props.Cone, from: 20, to: 44, right: 2.6f, spacing: 6),
                haul: haul => haul
                    .Along(PortLine((356, -250), (356, -229), (340, -224), (300, -224)), coins: 3)
                    .Park(width: 5, length: 12));
    }

    // Back round from the box in a tight loop, and along the aisle to a straight run at the lorry's side.
    private static Polyline RoundTheBend(Pose loading)
    {
        // Starting the second piece at the loop's end closes the join. Its last 8 m lie along the
        // loading pose's own heading, so the forklift arrives straight.
        var loop = PortLine((288, -262), (278, -257), (284, -250), (302, -251), (326, -255));
        return Polyline.Join(loop, new Polyline([loop.End.Position, loading.Moved(forward: -8).Position, loading.Position]));
    }

    /// <summary>
    /// Corners are offsets from the yard's pose and turn with it: (36, -16) is 36 m right and 16 m
    /// back. Corners are rounded to a 5 m radius.
    /// </summary>
    private static Polyline Line(Pose yard, params (float Right, float Forward)[] corners) => Polyline.Rounded(
        5, [.. corners.Select(corner => yard.Moved(right: corner.Right, forward: corner.Forward).Position)]);

    /// <summary>
    /// Unlike Line, takes X and Z directly as yard coordinates, so the corners do not depend on any
    /// one pose.
    /// </summary>
    private static Polyline PortLine(params (float X, float Z)[] corners) =>
        Polyline.Rounded(5, [.. corners.Select(corner => City.Yard(corner.X, corner.Z).Position)]);
}
