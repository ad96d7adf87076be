/*
 * Checks how things move: forces, drawn motion between steps, parenting, pushing by pose, frozen
 * axes, joint limits, step climbing and 2D triggers. Scenes come mostly from the PhysicsTest
 * helpers; a test changes a body, a mover or its owner's pose, runs the host and reads the outcome
 * back. A frame lasts 0.02 s, the same as a step, except in the test that sets 60 frames per
 * second.
 */
namespace Wheelhouse.Tests.Engine;

public class MotionTests : PhysicsTest
{
    /// <summary>
    /// The speeds follow from 100 kg and one 0.02 s step: a force of 100 gives 100 / 100 * 0.02 =
    /// 0.02, an acceleration 100 * 0.02 = 2, an impulse 100 / 100 = 1, and a velocity change is
    /// taken as it is.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.02f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 1)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_force_acts_in_the_very_next_step(ForceMode mode, float speed)
    {
        var crate = Crate(default);
        crate.AddForce(new Vector3(100, 0, 0), mode);
        Host.RunFrame();
        // The new speed must already count in this step's move, so velocity has to be updated
        // before position.
        Assert.Equal(speed * Clock.Step, crate.Position.X, 1e-5f);
    }

    [Fact]
    public void Frames_show_even_motion_and_turning_the_object_does_not_hold_it_back()
    {
        // With 60 frames to 50 steps some frames run no step, yet 6 m/s must show as 6 / 60 = 0.1
        // m in each one. Writing the rotation every frame must not disturb that smoothing.
        Host.FramesPerSecond = 60;
        var crate = Crate(default, new Vector3(6, 0, 0));
        Host.RunFrames(3);
        for (var i = 0; i < 20; i++)
        {
            var before = crate.Owner.Position.X;
            crate.Owner.Turn(yaw: 3);
            Host.RunFrame();
            Assert.Equal(0.1f, crate.Owner.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void A_load_rides_on_its_carrier_without_shoving_it_and_falls_when_let_go()
    {
        Floor();
        var carrier = Crate(new Vector3(0, 0.5f, 0), new Vector3(0, 0, 5), friction: 0);
        // The boxes overlap by 0.2 in x and 0.3 in y, so a contact between the two would throw the
        // carrier off course.
        var load = Crate(new Vector3(0.8f, 1.2f, 0));
        load.IsKinematic = true;
        load.Owner.SetParent(carrier.Owner);
        Host.Run(2);
        Near.Equal(new Vector3(0.8f, 1.2f, 10), load.Position, 0.15f);
        load.Owner.Position += new Vector3(3, 0, 0);
        load.IsKinematic = false;
        Host.Run(2);
        // Still a child of the carrier, the load now follows its own body: z stays near 10 while
        // the carrier slides on towards 20.
        Near.Equal(new Vector3(3.8f, 0.5f, 10), load.Owner.Position, 0.15f);
        load.DestroyNow();
        // Once its own body is gone, the collider belongs to the body of its parent.
        Assert.Same(carrier, load.Owner.Get<Collider>().Body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_moved_by_pose_shoves_a_sleeping_body(bool kinematic)
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.5f, 2));
        var ram = Block(new Vector3(0, 0.5f, 0), new Vector3(3, 3, 1)).Owner;
        // With Enabled false the ram has no working body, and moving its bare collider must push
        // just as well.
        ram.Add(new Body { IsKinematic = true, Enabled = kinematic });
        Host.Run(2);
        for (var i = 0; i < 100; i++)
        {
            ram.Position += new Vector3(0, 0, 0.04f);
            Host.RunFrame();
        }

        // In 100 moves the ram's face goes from z = 0.5 to 4.5, which puts the crate's centre near
        // 5.
        Assert.True(crate.Position.Z > 4.5f);
    }

    [Fact]
    public void Frozen_axes_hold()
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.5f, 0), new Vector3(9, 0, 9), friction: 2);
        crate.Constraints = BodyConstraints.FreezeRotation | BodyConstraints.FreezePositionX;
        Host.Run(1);
        // The comparison is exact, so frozen axes may not drift even slightly.
        Assert.Equal((0, Quaternion.Identity), (crate.Position.X, crate.Rotation));
        Assert.True(crate.Position.Z > 1);
    }

    [Theory]
    [InlineData("fixed", 0)]
    [InlineData("hinge", 30)]
    [InlineData("spring", -20)]
    [InlineData("swing", 40)]
    [InlineData("twist", 30)]
    public void A_joint_holds_an_arm_at_its_limit(string kind, float pitch)
    {
        var arm = Crate(new Vector3(0, 0, 1));
        // The anchor is in the arm's own space and so lands on the world origin, 1 m from the
        // arm's centre. Positive pitch dips: gravity takes the arm down to its limit, where 30
        // gives (0, -0.5, 0.866), while the spring holds it 20 degrees above level.
        var pivot = new Vector3(0, 0, -1);
        arm.Owner.Add<Joint>(kind switch
        {
            "fixed" => new FixedJoint { Anchor = pivot },
            "hinge" => new HingeJoint { Anchor = pivot, Limits = (-10, 30) },
            "spring" => new HingeJoint { Anchor = pivot, Spring = 1e8f, Damper = 1e7f, TargetAngle = -20 },
            "swing" => new BallJoint { Anchor = pivot, Axis = Vector3.Forward, SwingLimit = 40 },
            _ => new BallJoint { Anchor = pivot, TwistLimits = (-10, 30) },
        });
        Host.Run(4);
        Near.Equal(Rotation.Pitch(pitch) * Vector3.Forward, arm.Position, 0.06f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.6f, false)]
    public void A_mover_climbs_low_steps_only_and_fires_triggers(float step, bool climbs)
    {
        Floor();
        // The step begins at z = 3, and 100 moves of 0.06 reach 6 unless it blocks the way.
        Block(new Vector3(0, step / 2, 13), new Vector3(20, step, 20));
        Block(new Vector3(0, 1, 1.5f), Vector3.One).IsTrigger = true;
        var mover = Spawn(new CapsuleMover(), new Vector3(0, 1.1f, 0));
        var listener = mover.Owner.Add(new Listener());
        for (var i = 0; i < 100; i++)
        {
            mover.Move(new Vector3(0, -0.05f, 0.06f));
            Host.RunFrame();
        }

        Assert.True(mover.IsGrounded);
        Assert.Equal("enter", listener.Heard[0]);
        Assert.Equal(climbs, mover.Owner.Position.Z > 4);
        Assert.Equal(climbs ? 1 + step : 1, mover.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void A_pointer_enters_the_sector_that_turns_under_it()
    {
        Vector2[] wedge = [default, new(1, 3), new(-1, 3)];
        var sector = Spawn(new Trigger2D { Outline = wedge });
        var listener = sector.Owner.Add(new Listener());
        Spawn(new Trigger2D { Outline = wedge, IsPointer = true }, new Vector3(0, -2.5f, 0)).Owner.LocalScale = new(0.1f);
        Host.RunFrames(3);
        Assert.Empty(listener.Heard);
        // The pointer is a wedge a tenth the size, from y = -2.5 to -2.2. The half turn swings the
        // sector from above the origin to y = 0 to -3, over the pointer.
        sector.Owner.Turn(roll: 180);
        Host.RunFrames(3);
        Assert.Equal(["enter 2D"], listener.Heard);
    }
}
