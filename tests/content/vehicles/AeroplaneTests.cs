/*
 * Flies the light aeroplane, and once the AI jet, over a flat floor and checks how they roll,
 * lift, turn, drop and crash. Most tests put the aeroplane down with Place, which gives it a
 * speed, then set the virtual axes or a wall and let time run. Crash builds on a placed aeroplane
 * to wreck it on demand. Others check the throttle lever and the follow camera without it.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Content;

/// <summary>The light aeroplane and the AI jet over a wide, flat floor, flown through their virtual axes.</summary>
public class AeroplaneTests : WorldTest
{
    /// <summary>
    /// The floor is 2 m thick and centred 1 m down, so its top is at y = 0.
    /// </summary>
    public AeroplaneTests() => Spawn(new BoxCollider { Size = new Vector3(6000, 2, 6000) }, Vector3.Down);

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void Coasting_on_the_ground_brakes_whichever_way_it_rolls(float metresPerSecond)
    {
        var plane = Place(Vector3.Zero, metresPerSecond);

        Host.Run(0.2f);

        // The sign is dropped, so rolling backwards must brake as hard as rolling forwards. The
        // torque is checked against km/h, not m/s.
        var speed = MathF.Abs(Vector3.Dot(plane.Body.Velocity, plane.Owner.Forward)) * Maths.KmhPerMps;
        // The closing 0 is a number of decimals: both sides are rounded to whole numbers before
        // they are compared.
        Assert.All(plane.m_WheelColliders, wheel =>
            Assert.Equal(speed * Aeroplanes.LightPlaneFlight.fakeDragForTaxiControlls, wheel.BrakeTorque, 0));
        Host.Run(8);
        Assert.InRange(plane.Body.Velocity.Length(), 0, 0.3f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void Past_take_off_speed_it_lifts_off_unless_the_stick_holds_the_nose_down(float stick, bool flies)
    {
        var plane = Place(Vector3.Zero, 110 / Maths.KmhPerMps);
        VirtualInput.SetAxis("Vertical", 1);

        Host.RunFrames(1);
        VirtualInput.SetAxis("Mouse Y", stick);
        // The stick moves only after a frame at full throttle, and 1.5 s is then the time allowed
        // to leave the ground. Only a stick at 1 keeps it down.
        Host.Run(1.5f);

        Assert.Equal(flies, plane.currentPlaneState == PlaneState.Flying);
    }

    [Fact]
    public void Full_lock_near_take_off_speed_turns_it_on_the_runway_without_tipping_it_over()
    {
        var plane = Place(Vector3.Zero, 95 / Maths.KmhPerMps);
        VirtualInput.SetAxis("Mouse X", 1);
        var steepest = 0f;

        for (var frame = 0; frame < 150; frame++)
        {
            Host.RunFrames(1);
            // Keeps the worst tilt of the whole run, as a lean that has righted itself by the last
            // frame must count too.
            steepest = Math.Max(steepest, Vector3.UnitY.AngleTo(plane.Owner.Up));
        }

        Assert.InRange(plane.Owner.Forward.Heading, 20, 120);
        Assert.InRange(steepest, 0, 12);
        Assert.False(plane.Destroyed);
    }

    [Theory]
    [InlineData(50, 0, 5)]
    [InlineData(4, 30, 100)]
    public void Too_slow_for_the_air_to_bear_it_it_drops(float metresPerSecond, float leastDrop, float mostDrop)
    {
        // Starting at 300 m leaves room for the largest drop allowed, 100 m, without touching the
        // floor.
        var plane = Place(Vector3.Up * 300, metresPerSecond);

        Host.Run(3);

        Assert.InRange(300 - plane.Owner.Position.Y, leastDrop, mostDrop);
    }

    /// <summary>
    /// At 5 m up, 60 km/h is survived and 100 km/h is not; at 30 m up even 30 km/h wrecks it, so
    /// height alone is enough.
    /// </summary>
    [Theory]
    [InlineData(60, 5, false)]
    [InlineData(100, 5, true)]
    [InlineData(30, 30, true)]
    public void Touching_anything_fast_in_the_air_or_high_up_wrecks_it(float kmh, float height, bool wrecked)
    {
        // It starts at 110 km/h to be counted as flying, and only then gets the speed under test.
        var plane = Place(Vector3.Up * height, 110 / Maths.KmhPerMps);
        Host.RunUntil(() => plane.currentPlaneState == PlaneState.Flying, within: 1);
        plane.Body.Velocity = plane.Owner.Forward * (kmh / Maths.KmhPerMps);
        Host.RunFrames(2);
        var ahead = plane.Owner.Position + plane.Owner.Forward * 6;

        // The wall is a trigger, so it does not stop the aeroplane. Its near face is 5.5 m ahead,
        // and even at 30 km/h, or 8.3 m/s, the second that follows is long enough to reach it.
        Spawn(new BoxCollider { Size = new Vector3(40, 20, 1), IsTrigger = true }, ahead);
        Host.Run(1);

        Assert.Equal(wrecked, plane.Destroyed);
    }

    [Fact]
    public void A_wreck_is_burnt_on_the_body_flown_whichever_colour_was_wrecked_before()
    {
        var plane = Place(Vector3.Up * 30, 110 / Maths.KmhPerMps);
        var (yellow, red) = (plane.yellowPlaneBody!.Get<MeshRenderer>(), plane.RedPlaneBody!.Find<MeshRenderer>()!);
        // Taken before the first crash, so each clearing is compared with the unburnt looks.
        var (yellowLook, redLook) = (yellow.Material, red.Material);

        // Red, yellow, then red again: each crash follows one of the other colour, so a burnt look
        // left on the wrong body would show.
        foreach (var (index, flown, other) in new[] { (1, red, yellow), (0, yellow, red), (1, red, yellow) })
        {
            plane.planeBodyindex = index;
            Crash(plane);
            Assert.Equal(Aeroplanes.Burnt, flown.Material);
            Assert.NotEqual(Aeroplanes.Burnt, other.Material);

            plane.ClearWreck();
            Assert.Equal((yellowLook, redLook), (yellow.Material, red.Material));
        }
    }

    [Fact]
    public void The_throttle_lever_springs_back_to_idle_only_when_let_go_below_it()
    {
        var controls = PlaneControls.Build();
        Scene.Add(controls.Canvas).SetActive(true);
        Host.RunFrames(2);
        Assert.Equal(PlaneControls.ThrottleZero, controls.Lever.Value);

        Host.Hold(Key.S);
        Host.Run(0.2f);
        Host.Release(Key.S);
        Host.RunFrames(1);
        // One frame after letting go the axis is still below zero, so the lever eases back over
        // time.
        Assert.True(VirtualInput.Axis("Vertical") < 0);
        Host.Run(2);
        Assert.Equal(0, VirtualInput.Axis("Vertical"), 2);

        Host.Hold(Key.W);
        Host.Run(0.5f);
        Host.Release(Key.W);
        // Read right after letting go above idle; two seconds later it must be exactly the same.
        var left = controls.Lever.Value;
        Host.Run(2);
        Assert.Equal(left, controls.Lever.Value);
    }

    [Fact]
    public void The_ai_pilot_flies_to_each_of_its_waypoints_in_turn()
    {
        var points = new[] { new Vector3(0, 200, 500), new Vector3(400, 200, 900), new Vector3(800, 200, 500) }
            .Select(point => Scene.Add(new SceneObject("Waypoint") { Position = point })).ToList();
        var jet = AiJet.Build(points);
        Scene.Add(jet, Vector3.Up * 200, Quaternion.Identity);
        // The jet starts in the air at the waypoints' height and already moving, so no take-off is
        // involved.
        jet.Get<Body>().Velocity = Vector3.Forward * 50;
        var circuit = jet.Get<FlightAiWaypoints>();

        Host.RunUntil(() => circuit.Reached == 3, within: 90);

        // After the third of three waypoints the next is the first again.
        Assert.Equal(0, circuit.Next);
        Assert.False(jet.Get<FlightController>().m_Immobilized);
    }

    [Fact]
    public void The_follow_camera_moves_on_to_the_player_who_is_out_when_its_own_is_put_away()
    {
        var first = Scene.Add(new SceneObject("First") { Tag = "Player", Position = new Vector3(0, 0, 50) });
        var camera = Spawn(new FlightAutoCam { m_UpdateType = UpdateType.LateUpdate });
        Host.RunFrames(1);
        Assert.Same(first, camera.m_Target);

        // The first player is put away before the second exists, so the camera must look for a new
        // target by itself.
        first.SetActive(false);
        var second = Scene.Add(new SceneObject("Second") { Tag = "Player", Position = new Vector3(300, 0, 0) });
        // Three seconds must be enough to cover some 300 m and end within 5 m.
        Host.Run(3);

        Assert.Same(second, camera.m_Target);
        Assert.True(camera.Owner.Position.DistanceTo(second.Position) < 5);
    }

    /// <summary>Flies the aeroplane into a wall high up, which any touch there wrecks it on.</summary>
    private void Crash(RefactoredFlightController plane)
    {
        // Only the height is reset; the aeroplane keeps its place on the ground plan.
        plane.Owner.Position = plane.Owner.Position with { Y = 30 };
        plane.Body.Velocity = plane.Owner.Forward * 30;
        // The wall is put up only once the aeroplane counts as flying and is above 20 m, so that
        // the touch wrecks it by height.
        Host.RunUntil(() => plane.currentPlaneState == PlaneState.Flying && plane.Altitude > 20, within: 2);
        var ahead = plane.Owner.Position + plane.Owner.Forward * 6;
        var wall = Spawn(new BoxCollider { Size = new Vector3(40, 20, 1), IsTrigger = true }, ahead);
        Host.RunUntil(() => plane.Destroyed, within: 1);
        // Removed so that the next crash in the same test meets only its own wall.
        wall.Owner.Destroy();
    }

    private RefactoredFlightController Place(Vector3 position, float forwardSpeed)
    {
        var (root, _) = Aeroplanes.LightPlane();
        Scene.Add(root, position, Quaternion.Identity);
        Host.RunFrames(1);
        var plane = root.Get<RefactoredFlightController>();
        // Set after the first frame, when the components have been through start-up. The aeroplane
        // is added unturned, so world forward is also its own.
        plane.Body.Velocity = Vector3.Forward * forwardSpeed;
        return plane;
    }
}
