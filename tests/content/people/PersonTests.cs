/*
 * Spawns people into a running world, lets game time pass and reads the animator's state and the
 * bones' positions. The tests cover the walk cycle, walking a path, going limp when the animator
 * is switched off, getting up again, and swapping the avatar. Frames must run between a change and
 * its check, since poses and movement advance only with the frames.
 */
using Wheelhouse.Content.People;
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Tests.Content;

public class PersonTests : WorldTest
{
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 4)]
    [InlineData(1.5f, 6)]
    public void A_planted_foot_passes_back_at_the_walkers_speed(float input, float speed)
    {
        Host.FramesPerSecond = 240;
        var animator = Scene.Spawn(() => Person.Create(Look.HeroBoy, Controllers.Walker)).Get<Animator>();
        animator.SetFloat("InputMagnitude", input);
        var foot = animator.Bone(HumanBone.RightFoot);
        // Waiting for the foot to swing well forward first makes sure that the next wait catches
        // it planted and passing back, not at rest at the start.
        Host.RunUntil(() => foot.Position.Z > 0.2f);
        Host.RunUntil(() => foot.Position.Z < 0.05f);
        var before = foot.Position;
        Host.RunFrames(6);
        // Six frames at 240 a second last 1/40 s, so the distance times 40 is metres per second,
        // allowed to be 10% out.
        Assert.Equal(speed, (before.Z - foot.Position.Z) * 40, speed * 0.1f);
        Assert.Equal(Skeleton.AnkleHeight, foot.Position.Y, 0.02f);
    }

    [Fact]
    public void A_pedestrian_walks_a_path_and_stands_at_its_end()
    {
        var path = Spawn(new WaypointPath([Vector3.Zero, Vector3.Right * 3]));
        var animator = Scene.Spawn(() => Person.Pedestrian(Look.Citizen(1), path)).Get<Animator>();
        // Walking at 1 s and arrived by 4 s: the 3 m path takes any pace between 0.75 and 3 m/s.
        Host.Run(1);
        Assert.Equal("Walking", animator.State);
        Host.Run(3);
        Assert.Equal("Standing Idle", animator.State);
        Near.Equal(Vector3.Right * 3, animator.Owner.Position);
    }

    [Fact]
    public void A_walker_hidden_and_given_another_move_keeps_it_when_shown_again()
    {
        var path = Spawn(new WaypointPath([Vector3.Zero, Vector3.Right * 20]));
        var animator = Scene.Spawn(() => Person.Pedestrian(Look.Citizen(1), path)).Get<Animator>();
        Host.Run(0.5f);
        Assert.Equal("Walking", animator.State);

        // The order matters: the mover goes off and the new move is given while the person is
        // hidden, so showing them is the only thing that could bring the walk back.
        animator.Owner.SetActive(false);
        animator.Owner.Get<WaypointMover>().Enabled = false;
        animator.Play("SittingIdle");
        animator.Owner.SetActive(true);
        Host.Run(1);

        Assert.Equal("SittingIdle", animator.State);
    }

    [Fact]
    public void A_pedestrian_who_is_hit_is_thrown_and_comes_to_lie_in_one_piece()
    {
        // The floor is 1 m thick and centred half a metre down, so its top is at y = 0.
        Spawn(new BoxCollider { Size = new Vector3(100, 1, 100) }, Vector3.Down / 2);
        var animator = Scene.Spawn(() => Person.Pedestrian(Look.Citizen(1))).Get<Animator>();
        animator.Owner.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up });
        var ball = Spawn(new Body { UseGravity = false }, new Vector3(-3, 1.5f, 0.8f));
        ball.Owner.Add(new SphereCollider());
        // At 8 m/s from x = -3 the ball would cross x = 0 after 0.375 s, before the animator goes
        // off at 0.5 s.
        ball.Velocity = Vector3.Right * 8;
        Host.Run(0.5f);
        animator.Enabled = false;
        Host.Run(5);
        var hips = animator.Bone(HumanBone.Hips).Position;
        Assert.InRange(hips.X, 3, 20);
        // No bone may sink through the floor or stay propped up above 0.45 m.
        Assert.All(animator.Avatar!.Bones, bone => Assert.InRange(bone.Position.Y, 0, 0.45f));
        // A fresh model gives the joint offsets at rest. Offsets within 3 cm of these show that
        // the limbs have not pulled apart; the enum's first bone is left out.
        var rest = new Avatar(Person.Model(Look.HeroBoy));
        Assert.All(
            Enum.GetValues<HumanBone>().Skip(1), bone => Near.Equal(rest[bone].LocalPosition, animator.Bone(bone).LocalPosition, 0.03f));
    }

    [Fact]
    public void A_limp_pedestrian_whose_animator_is_switched_back_on_stands_up_and_walks_on()
    {
        Spawn(new BoxCollider { Size = new Vector3(100, 1, 100) }, Vector3.Down / 2);
        var path = Spawn(new WaypointPath([Vector3.Zero, Vector3.Right * 20]));
        var animator = Scene.Spawn(() => Person.Pedestrian(Look.Citizen(1), path)).Get<Animator>();
        animator.Owner.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up });
        var ball = Spawn(new Body { UseGravity = false }, new Vector3(-3, 1.5f, 0.8f));
        ball.Owner.Add(new SphereCollider());
        ball.Velocity = Vector3.Right * 8;
        var mover = animator.Owner.Get<WaypointMover>();
        Host.Run(0.5f);
        (animator.Enabled, ball.Owner.Position) = (false, new Vector3(0, 50, 50));
        // Keeps the mover from carrying the owner along the path while the body lies limp. The
        // ball has been moved far off, so it cannot strike again.
        mover.Stop();
        Host.Run(3);
        Assert.InRange(animator.Bone(HumanBone.Hips).Position.Y, 0, 0.45f);

        animator.Enabled = true;
        mover.StartMoving();
        Host.Run(1);

        // Searches inactive objects too, so bodies on the limbs must be gone, not just hidden. The
        // owner's own body may stay.
        Assert.Empty(animator.Owner.FindAllInChildren<Body>(includeInactive: true).FindAll(body => body.Owner != animator.Owner));
        Assert.Equal("Walking", animator.State);
        var hips = animator.Bone(HumanBone.Hips).Position;
        Assert.Equal(Skeleton.HipsHeight, hips.Y, 0.1f);
        // The figure must stand over its owner again, not where it fell.
        Near.Equal(animator.Owner.Position.Flat, hips.Flat, 0.3f);
    }

    [Fact]
    public void A_swapped_avatar_takes_over_the_pose_and_the_ik_goals()
    {
        var animator = Scene.Spawn(() => Person.Doing(Look.HeroBoy, Moves.Sit)).Get<Animator>();
        var grip = new Pose(new Vector3(0.2f, 0.5f, 0.3f));
        // The handler asks the animator, not an avatar, so the goal carries over when the avatar
        // is swapped.
        animator.IkPass += () => animator.Reach(IkGoal.RightHand, grip);
        Host.RunFrame();
        var girl = new Avatar(animator.Owner.AddChild(Person.Model(Look.HeroGirl)));
        animator.Avatar = girl;
        Host.RunFrame();
        Near.Equal(Vector3.Up * Skeleton.SeatedHipsHeight, girl[HumanBone.Hips].Position);
        Near.Equal(grip.Position, girl[HumanBone.RightHand].Position);
    }
}
