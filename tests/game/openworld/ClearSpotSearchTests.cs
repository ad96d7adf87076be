/*
 * Checks the search for a clear spot to stand on, on a small physics scene of a floor, a wall
 * block, a post and a crate. One list of offsets is tried in order under changing rules, and the
 * spot that comes back shows which earlier candidates the rules turned down.
 */
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Tests.Engine;

namespace Wheelhouse.Tests.Game;

public sealed class ClearSpotSearchTests : PhysicsTest
{
    /// <summary>
    /// Round the origin, in the order tried: a 2 m wall top, the floor beside a post, a crate, past the floor's edge
    /// and the open floor.
    /// </summary>
    private static readonly Vector3[] Offsets =
        [new(3, 0, 0), new(-3, 0, 0), new(0, 0, 3), new(0, 0, -8), new(0, 0, -3)];

    /// <summary>
    /// With no limit the wall top at 2 m wins. A limit of 1 rejects it, the post 0.2 m from the
    /// next spot leaves too little room for a radius of 0.4, and the crate top at 1 m is taken.
    /// Fixed ground rules out the crate, so the search goes on to the open floor, or stops at the
    /// spot past the edge at z = -6 when open air counts. With just three offsets nothing is left.
    /// </summary>
    public static TheoryData<float?, bool, bool, int, Vector3?> Rules => new()
    {
        { null, false, false, 5, new Vector3(3, 2, 0) },
        { 1, false, false, 5, new Vector3(0, 1, 3) },
        { 1, true, false, 5, new Vector3(0, 0, -3) },
        { 1, true, true, 5, new Vector3(0, 0, -8) },
        { 1, true, true, 3, null },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_first_spot_with_ground_and_room_is_taken_as_the_rules_count_them(
        float? highestRise, bool fixedGroundOnly, bool openAirCounts, int tried, Vector3? expected)
    {
        Block(new Vector3(0, -0.5f, 0), new Vector3(12, 1, 12));
        Block(new Vector3(3, 1, 0), new Vector3(1, 2, 1));
        Block(new Vector3(-3.3f, 1.5f, 0), new Vector3(0.2f, 3, 0.2f));
        Crate(new Vector3(0, 0.5f, 3));
        Host.RunFrame();
        var search = new ClearSpotSearch
        {
            CastFrom = 3,
            CastReach = 8,
            RoomHeight = 1,
            RoomRadius = 0.4f,
            HighestRise = highestRise,
            FixedGroundOnly = fixedGroundOnly,
            OpenAirCounts = openAirCounts,
        };

        var found = search.TryFind(Vector3.Zero, Offsets.AsSpan(0, tried), out var ground);

        Assert.Equal(expected is not null, found);
        // A failed search has to hand back a zero vector as the ground.
        Near.Equal(expected ?? Vector3.Zero, ground, 0.05f);
    }
}
