/*
 * Exercises the rideable bike in a simulated world: standing, throttle, wheelies, gears, jumps,
 * crashes, cameras, on-screen controls and level starts. Most tests call Ride, which lays a flat
 * ground, builds a bike and lets it settle for a second. They then write to bikeInput, step time
 * through Host and read the controller's public state. Nothing moves between Host calls, so inputs
 * set in between take effect from the next frame. The level-start test builds its own ground and
 * takes its vehicle from PlayerVehicles instead.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Kits.Cameras;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Content;

public class BikeTests : WorldTest
{
    /// <summary>
    /// The ground's box is 2 high and centred at -1, so its top lies at height 0, and it runs from
    /// 20 behind the origin to groundLength - 20 ahead. The default 2000 therefore leaves 1980 of
    /// road, while 60 leaves a ledge at z = 40.
    /// </summary>
    private KestruneBikeController Ride(BikeModel? model = null, float groundLength = 2000)
    {
        var ground = Scene.Add(new SceneObject("Ground") { LocalPosition = new Vector3(0, -1, groundLength / 2 - 20) });
        ground.Add(new BoxCollider { Size = new Vector3(200, 2, groundLength) });
        var bike = Scene.Add(PlayerBikes.Build(model ?? Motorbikes.StreetBike)).Get<KestruneBikeController>();
        // Without this second the wheels may not yet have reported contact, and tests that start
        // by reading grounded flags would depend on the first few frames.
        Host.Run(1);
        return bike;
    }

    [Fact]
    public void A_bike_stands_on_its_wheels_and_throttle_from_rest_pushes_at_its_acceleration()
    {
        var bike = Ride();
        Assert.True(bike.frontWheelIsGrounded && bike.rearWheelIsGrounded);
        Assert.InRange(bike.Owner.Position.Y, -0.05f, 0.05f);

        bike.bikeInput.Accelerate = 1;
        Host.Run(0.5f);

        // Speed gained divided by the half second gives the mean acceleration. It may fall 15%
        // short of the setting but exceed it by no more than 2%.
        Assert.InRange(bike.localBikeVelocity.Z / 0.5f, bike.bikeSettings.acceleration * 0.85f, bike.bikeSettings.acceleration * 1.02f);
    }

    [Fact]
    public void A_wheelie_lifts_the_nose_to_its_limit_and_no_further_and_ends_once_the_front_is_down()
    {
        var bike = Ride();
        var pitch = bike.bikeReferences.WheelieTransform;
        var highest = 0f;
        (bike.bikeInput.Accelerate, bike.bikeInput.Wheelie) = (1, 1);
        for (var frame = 0; frame < 240; frame++)
        {
            Host.RunFrame();
            // Raising the nose is a negative pitch, so the sign is turned: a pitch of -30 counts
            // as 30. The peak over the run is kept, not the last value, so an overshoot in a
            // single frame would still fail the upper limit below.
            highest = Math.Max(highest, -Maths.DeltaAngle(0, pitch.LocalAngles.X));
        }

        Assert.True(bike.IsDoingWheelie);
        Assert.InRange(highest, bike.bikeSettings.maxWheelieAngle * 0.9f, bike.bikeSettings.maxWheelieAngle + 0.01f);
        Assert.False(bike.frontWheelIsGrounded);

        bike.bikeInput.Wheelie = 0;
        Host.Run(3);

        Assert.False(bike.IsDoingWheelie);
        Assert.True(bike.frontWheelIsGrounded);
    }

    [Fact]
    public void Passing_a_gear_threshold_under_throttle_reports_it_once_and_pauses_the_drive()
    {
        var bike = Ride(Motorbikes.SportsBike);
        var changes = new List<int>();
        bike.bikeEvents.OnGearChange += () => changes.Add(bike.currentGear);
        bike.bikeInput.Accelerate = 1;

        Host.RunUntil(() => changes.Count > 0, within: 20);

        // The handler stores currentGear as it runs, so this proves two things: the event came
        // once, and the gear had already moved on to 2 when it was raised.
        Assert.Equal([2], changes);
        Assert.False(bike.canAccelerateNow);
        // The drive pause must be over within 0.35 s of the change.
        Host.Run(0.35f);
        Assert.True(bike.canAccelerateNow);
    }

    [Fact]
    public void Riding_off_a_ledge_reports_each_take_off_and_landing_once()
    {
        var bike = Ride(groundLength: 60);
        // The lower box spans z = 40 to 240 with its top at -1.5, so it begins exactly where the
        // upper ground ends and the bike drops 1.5.
        var step = Scene.Add(new SceneObject("Lower ground") { LocalPosition = new Vector3(0, -2.5f, 140) });
        step.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        var (heard, seen) = (new List<bool>(), new List<bool>());
        bike.bikeEvents.OnTakeOff += () => heard.Add(false);
        bike.bikeEvents.OnGrounded += () => heard.Add(true);
        bike.bikeInput.Accelerate = 1;

        for (var frame = 0; frame < 600 && bike.Owner.Position.Z < 75; frame++)
        {
            // The flag is polled around each frame to build a record independent of the events. An
            // event raised twice, or one missed, makes the two lists differ. Further bounces are
            // allowed, which is why only the first two entries are fixed.
            var was = bike.bikeIsGrounded;
            Host.RunFrame();
            if (bike.bikeIsGrounded != was)
            {
                seen.Add(bike.bikeIsGrounded);
            }
        }

        Assert.Equal(seen, heard);
        Assert.Equal([false, true], heard.Take(2));
        Assert.True(bike.bikeIsGrounded);
    }

    /// <summary>
    /// The cases pin both conditions: at 0.3 above the middle a change of 10 is still not enough
    /// while 10.5 is, and at 0.1 below it even 30 does nothing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 10, false)]
    [InlineData(0.3f, 10.5f, true)]
    [InlineData(-0.1f, 30, false)]
    public void Only_a_hard_hit_above_the_middle_of_the_bike_throws_the_rider(float aboveMiddle, float velocityChange, bool throws)
    {
        var bike = Ride();
        var crash = bike.bikeReferences.ragdollActivator!;
        var collider = bike.bikeReferences.collider;
        var point = collider.Bounds.Center + bike.bikeReferences.LeanTransform.Up * aboveMiddle;
        // Impulse is mass times change of velocity, so multiplying by the bike's own mass keeps
        // the cases in units of speed, whatever the bike weighs.
        var impulse = Vector3.Forward * velocityChange * bike.bikeReferences.BikeRb.Mass;

        Assert.Equal(throws, crash.Throws(new Collision(collider, collider, point, -Vector3.Forward, impulse, Vector3.Zero)));
    }

    [Fact]
    public void A_throw_hands_the_bike_over_to_ragdolls_and_two_seconds_later_brings_it_back_where_it_stopped()
    {
        var bike = Ride();
        var crash = bike.bikeReferences.ragdollActivator!;
        var views = bike.bikeReferences.cameraController!;
        bike.bikeInput.Accelerate = 1;
        Host.Run(1);
        // Read before the throw, because the bike is switched off by it. The rider's bodies must
        // start with this same velocity, or the ragdoll would stop dead in the air.
        var speed = bike.bikeReferences.BikeRb.Velocity;

        crash.ForceActivateRagdoll();
        // Held in locals so that the same two objects can be asked after the return whether they
        // still exist.
        var (rider, fallen) = (crash.characterRagdollInstance!, crash.bikeRagdollInstance!);

        Assert.False(bike.Owner.ActiveSelf);
        Assert.Equal(crash.hipTransform, views.CurrentCamera.Follow);
        Assert.All(rider.FindAllInChildren<Body>(), body => Assert.Equal(speed, body.Velocity));
        var stopped = bike.Owner.Position;
        Host.Run(RagdollActivator.SecondsThrown + 0.1f);

        Assert.True(bike.Owner.ActiveSelf && !rider.Exists() && !fallen.Exists());
        Assert.Equal(bike.bikeReferences.Rotator, views.CurrentCamera.Follow);
        // The check comes about 0.1 s after the bike is back with its throttle still set, so a
        // small distance is allowed.
        Assert.InRange(bike.Owner.Position.DistanceTo(stopped), 0, 0.3f);
    }

    [Fact]
    public void Riding_allocates_nothing_in_the_bikes_frames_and_steps()
    {
        // A gear change may start its drive pause, so the top speed is held below the second gear's.
        var bike = Ride();
        bike.bikeSettings.maxSpeed = 20;
        (bike.bikeInput.Accelerate, bike.bikeInput.SteeringRight, bike.bikeInput.Wheelie) = (1, 1, 1);
        // The first three seconds are left out of the count, so that one-time allocations on first
        // use don't fail the test. The counter covers this thread only.
        Host.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_views_cycle_from_the_second_widen_with_speed_and_shake_only_above_their_threshold()
    {
        var bike = Ride();
        var views = bike.bikeReferences.cameraController!;
        (views.minFOV, views.maxFOV) = (60, 80);
        var order = new List<int> { views.currentCameraIndex };
        for (var i = 0; i < 3; i++)
        {
            views.SwitchCamera();
            order.Add(views.currentCameraIndex);
        }

        var half = bike.bikeSettings.maxSpeed / 2;
        for (var frame = 0; frame < 120; frame++)
        {
            // Velocity is set again before each frame, so the bike's own physics can't pull it off
            // half speed while the smoothed view catches up over 120 frames.
            bike.bikeReferences.BikeRb.Velocity = Vector3.Forward * half;
            Host.RunFrame();
        }

        Assert.Equal([1, 2, 0, 1], order);
        // Half speed lies midway between the two limits: 60 + (80 - 60) / 2 = 70. The last
        // argument is a number of decimals, so the value is compared after rounding to a whole
        // number.
        Assert.Equal(70, views.smoothFOV, 0);
        Assert.Equal(70, views.CurrentCamera.FieldOfView, 0);
        Assert.Equal(0, views.CurrentCamera.Owner.Get<CameraNoise>().AmplitudeGain);

        bike.bikeReferences.BikeRb.Velocity = Vector3.Forward * bike.bikeSettings.maxSpeed;
        Host.RunFrame();
        Assert.Equal(views.shakeAmplitude, views.CurrentCamera.Owner.Get<CameraNoise>().AmplitudeGain, 1);
    }

    [Fact]
    public void The_hud_turns_held_keys_into_inputs_cancels_both_steers_and_shows_the_signed_speed()
    {
        var bike = Ride();
        var hud = BikeControls.Build(bike);
        Scene.Add(hud.Owner);
        Host.Hold(Key.A);
        Host.Hold(Key.D);
        Host.Hold(Key.S);
        Host.Run(3);

        // Both steering inputs stay at 1 and only their combined value is 0, so the cancelling
        // happens in the bike and not in the key handling.
        Assert.Equal((1, 1, 0), (bike.bikeInput.SteeringLeft, bike.bikeInput.SteeringRight, bike.CurrentSteerInput));
        Assert.Equal(0, bike.currentLeanAngle);
        // The factor 3.6 turns metres per second into km/h. Rolling back at 5 m/s must read "-18".
        Assert.Equal("-" + MathF.Round(-bike.localBikeVelocity.Z * 3.6f), hud.speedometerText!.Text);

        hud.Owner.SetActive(false);
        // No frame runs in between, so switching the HUD off must itself clear the inputs.
        // Otherwise a key held at that moment would go on driving the bike.
        Assert.Equal(0, bike.bikeInput.Reverse + bike.bikeInput.SteeringLeft + bike.bikeInput.SteeringRight);
    }

    [Theory]
    [InlineData(LevelStartingVehicle.DirtBikeBlue)]
    [InlineData(LevelStartingVehicle.DirtBikeYellow)]
    [InlineData(LevelStartingVehicle.SuperBike)]
    public void A_level_can_start_on_each_kind_of_bike_and_its_triggers_act_on_the_bike(LevelStartingVehicle kind)
    {
        var ground = Scene.Add(new SceneObject("Ground") { LocalPosition = Vector3.Down });
        ground.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        var root = Scene.Add(PlayerVehicles.Templates[kind]());
        Host.Run(1);

        var components = root.Get<CarComponents>();
        Assert.Equal(kind, components.vehicleName);
        Assert.Equal(ControlsType.Bike, components.ControlType);
        Assert.Same(root, components.missionCollider.player);
        // A trigger attached to the bike could be mistaken for ground or an obstacle by its
        // wheels, so grounding is checked on the complete level vehicle too.
        Assert.True(root.Get<KestruneBikeController>().bikeIsGrounded, "the bike's own trigger not to hold it off the ground");
    }
}
