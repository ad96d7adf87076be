/*
 * Drives traffic cars up a straight road and checks when they wait, go on or are wrecked. Car
 * builds a solid body moved by a WaypointMover at 8 m/s, with a FrontTrigger box ahead of it that
 * reports to its TrafficCar. StopLine ties a trigger box across the road to a signal, and Player
 * puts an obstacle on the road or beside it. Tests compare noses and tails, which lie HalfLength
 * either side of a car's position, and so hold only for cars driving along z.
 */
using Wheelhouse.Kits.PathMover;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Tests.Kits;

/// <summary>Cars along a straight road north, with a stop line 50 m along it.</summary>
public sealed class TrafficCarTests : WorldTest
{
    private const float HalfLength = 2.1f;
    private const float StopLineZ = 50;

    private readonly WaypointPath road = Spawn(new WaypointPath([Vector3.Zero, Vector3.Forward * 300], smooth: false));

    [Fact]
    public void Cars_queue_at_red_and_drive_on_in_turn_once_it_is_green()
    {
        var light = StopLine(SignalStart.RedStart);
        var (first, second) = (Car(distance: 20), Car(distance: 6));

        // Red lasts 11 s and yellow until 15 s, so at 13.5 s the cars must still be waiting,
        // although the light is no longer red.
        Host.Run(13.5f);
        Assert.True(light.isYellow);
        Assert.True(first.isStationary && second.isStationary);
        Assert.InRange(Nose(first), StopLineZ - 3.5f, StopLineZ - 0.4f);
        Assert.InRange(Tail(first) - Nose(second), 1, 4);

        // Now 16 s in, one second into green: the first car has moved off and the second still
        // waits for room.
        Host.Run(2.5f);
        Assert.True(light.isGreen);
        Assert.False(first.isStationary);
        Assert.True(second.isStationary);

        Host.Run(4);
        Assert.True(Tail(second) > StopLineZ && !second.isStationary);
        Assert.True(Tail(first) - Nose(second) > 1);
    }

    /// <summary>
    /// From 30 m, 4 s at 8 m/s brings the car to about 62 m, its tail well past the line, if
    /// nothing holds it. A line facing the other way must not, though its light is red throughout.
    /// </summary>
    [Theory]
    [InlineData(SignalStart.GreenStart, 1)]
    [InlineData(SignalStart.RedStart, -1)]
    public void A_car_drives_through_on_green_or_past_a_line_for_the_other_way(SignalStart start, int lineFacing)
    {
        StopLine(start, lineFacing);
        var car = Car(distance: 30);
        Host.Run(4);
        Assert.True(Tail(car) > StopLineZ && !car.isStationary);
    }

    [Fact]
    public void A_car_waits_behind_the_player_for_as_long_as_they_stand_in_front()
    {
        var player = Player(at: 40, trigger: false);
        var car = Car(distance: 10);
        // Over a minute, so that a car which gave up waiting after a while would be caught.
        Host.Run(70);
        Assert.True(car.isStationary);
        // The player is 4 m long, so its rear is 2 m behind its position.
        Assert.InRange(player.Position.Z - 2 - Nose(car), 0.3f, 3.5f);

        player.Destroy();
        Host.Run(2.5f);
        Assert.False(car.isStationary);
    }

    [Fact]
    public void A_car_that_the_player_hits_stops_for_good_and_then_stays_where_it_ended()
    {
        var car = Car(distance: 10);
        Host.Run(0.5f);
        // Both are 1.8 m wide, so with centres 1.5 m apart they overlap by 0.3 m at the side.
        Player(at: car.Owner.Position.Z, trigger: true, alongside: 1.5f);
        Host.Run(0.2f);
        Assert.True(car.IsWrecked);
        // Once wrecked, the car is left to the physics instead of being moved along its path.
        Assert.False(car.Owner.Get<Body>().IsKinematic);

        // Long enough for the wreck to settle, after which its body is kinematic again and no
        // longer pushed about.
        Host.Run(30);
        Assert.True(car.Owner.Get<Body>().IsKinematic);
        Assert.True(car.isStationary);
        Assert.False(car.Mover!.IsMoving);
    }

    [Fact]
    public void Two_cars_that_meet_nose_to_side_do_not_wait_for_each_other_for_good()
    {
        // Each car starts with its front box in the other's body: north's reaches from z 12.1 to
        // 15.1 across east's nose, and east's from x 0.1 to 3.1 across north's. If both simply
        // waited, neither would ever move.
        var north = Car(0, Spawn(new WaypointPath([new(0, 0, 10), new(0, 0, 100)], smooth: false)));
        var east = Car(0, Spawn(new WaypointPath([new(-2, 0, 12), new(100, 0, 12)], smooth: false)));

        Host.Run(8);

        Assert.True(north.Owner.Position.Z > 30 && east.Owner.Position.X > 20);
    }

    private static float Nose(TrafficCar car) => car.Owner.Position.Z + HalfLength;

    private static float Tail(TrafficCar car) => car.Owner.Position.Z - HalfLength;

    private static SignalController StopLine(SignalStart start, int facing = 1)
    {
        var light = SignalControllerTests.Light(start);
        // The box is 1 m deep and centred half a metre short, so its far face lies exactly at
        // StopLineZ.
        var line = new SceneObject("Stop line")
        {
            Tag = TrafficTags.SignalCheckTrigger,
            Position = Vector3.Forward * (StopLineZ - 0.5f),
            Rotation = Rotation.Yaw(facing > 0 ? 0 : 180),
        };
        line.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(4, 2, 1), IsTrigger = true });
        line.Add(new StopLine { signal = light });
        Scene.Add(line);
        return light;
    }

    private TrafficCar Car(float distance, WaypointPath? path = null)
    {
        var car = new SceneObject("Car") { Tag = TrafficTags.TrafficCar };
        car.Add(new Body { IsKinematic = true, Mass = 1200 });
        car.Add(new BoxCollider { Center = Vector3.Up * 0.8f, Size = new Vector3(1.8f, 1.4f, 2 * HalfLength) });
        car.Add(new WaypointMover { Path = path ?? road, Speed = 8, Distance = distance });
        var traffic = car.Add(new TrafficCar());
        // Half the box's 3 m length is added to HalfLength, so it begins at the nose and reaches 3
        // m ahead.
        var front = car.AddChild("Front", Vector3.Forward * (HalfLength + 1.5f));
        front.Add(new Body { IsKinematic = true });
        front.Add(new BoxCollider { Center = Vector3.Up * 0.9f, Size = new Vector3(1.4f, 1.4f, 3), IsTrigger = true });
        front.Add(new FrontTrigger { myCar = traffic });
        Scene.Add(car);
        return traffic;
    }

    /// <summary>A floating stand-in for the player's vehicle, 4 m long, solid or a trigger like the dispatcher's.</summary>
    private static SceneObject Player(float at, bool trigger, float alongside = 0)
    {
        var player = new SceneObject("Player") { Tag = TrafficTags.Player, Position = new Vector3(alongside, 0, at) };
        player.Add(new Body { UseGravity = false, Mass = 1500 });
        player.Add(new BoxCollider { Center = Vector3.Up * 0.8f, Size = new Vector3(1.8f, 1.4f, 4), IsTrigger = trigger });
        Scene.Add(player);
        return player;
    }
}
