/*
 * Puts a person on a straight walk near or across the player's car and checks when the crossing
 * logic lets them move. Pedestrian builds the walk, the mover and the trigger around a signal, and
 * each test picks the light's first colour, the start along the walk and the walk's place. The
 * constructor has already opened the gameplay scene, so Player is there to measure from.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;
using Wheelhouse.Tests.Kits;

namespace Wheelhouse.Tests.Game;

/// <summary>People on a walk of 16 m across a road, whose carriageway runs from 3 m to 13 m along it.</summary>
public sealed class CrossingRoadControllerTests : CareerTest
{
    public CrossingRoadControllerTests() => Open();

    /// <summary>
    /// The walk lies 40 m from the car, so only the light matters. From 1 m the person hardly
    /// moves; from 5 m, inside the carriageway, they go on until just past its far edge at 13 m.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.1f)]
    [InlineData(5, 13, 13.4f)]
    public void On_green_people_wait_at_the_kerb_and_one_already_on_the_road_walks_on(float from, float min, float max)
    {
        var light = SignalControllerTests.Light(SignalStart.GreenStart);
        var person = Pedestrian(light, from, at: Player.Position + Vector3.Right * 40);

        Host.Run(13);
        Assert.True(light.isYellow);
        Assert.InRange(person.mover.Distance, min, max);

        Host.Run(5);
        Assert.True(light.isRed && person.mover.IsMoving);
    }

    [Fact]
    public void Hitting_someone_on_the_crossing_fails_the_level_once_and_stops_them()
    {
        var light = SignalControllerTests.Light(SignalStart.RedStart);
        // Starting 8 m along a walk that begins 8 m to the side puts the person right on the car.
        var person = Pedestrian(light, 8, at: Player.Position - Vector3.Right * 8);
        Host.RunFrames(3);

        Assert.True(person.once);
        Assert.False(person.mover.IsMoving);
        Assert.False(Interface.IsInPlay);

        Host.Run(2);
        Assert.Equal("", string.Join('\n', TakeErrors()));
    }

    [Fact]
    public void Someone_who_meets_the_player_standing_on_the_crossing_waits_rather_than_walk_into_them()
    {
        var light = SignalControllerTests.Light(SignalStart.RedStart);
        var person = Pedestrian(light, 0, at: Player.Position - Vector3.Right * 6);

        Host.Run(8);

        Assert.True(Interface.IsInPlay);
        Assert.False(person.once);
        // The car is 6 m along the walk, so they set off but stop at least 1 m short of its
        // centre.
        Assert.InRange(person.mover.Distance, 1.5f, 5);
    }

    private static CrossingRoadController Pedestrian(SignalController light, float from, Vector3 at)
    {
        var walk = new SceneObject("Walk") { Position = at };
        var path = walk.Add(new WaypointPath([Vector3.Zero, Vector3.Right * 16], smooth: false));
        Scene.Add(walk);
        var person = new SceneObject("Person") { Tag = Tags.NPCRagdoll };
        var mover = person.Add(new WaypointMover { Path = path, Distance = from, AtEnd = PathEnd.TurnBack });
        person.Add(new CapsuleCollider { Center = Vector3.Up * 0.9f, Height = 1.8f, Radius = 0.35f, IsTrigger = true });
        var crossing = person.Add(new CrossingRoadController { mover = mover, signalController = light, Carriageway = (3, 13) });
        Scene.Add(person);
        return crossing;
    }
}
