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
        Host.RunUntil(() => foot.Position.Z > 0.2f);
        Host.RunUntil(() => foot.Position.Z < 0.05f);
        var before = foot.Position;
        Host.RunFrames(6);
        Assert.Equal(speed, (before.Z - foot.Position.Z) * 40, speed * 0.1f);
        Assert.Equal(Skeleton.AnkleHeight, foot.Position.Y, 0.02f);
    }

    [Fact]
    public void A_pedestrian_walks_a_path_and_stands_at_its_end()
    {
        var path = Spawn(new WaypointPath([Vector3.Zero, Vector3.Right * 3]));
        var animator = Scene.Spawn(() => Person.Pedestrian(Look.Citizen(1), path)).Get<Animator>();
        Host.Run(1);
        Assert.Equal("Walking", animator.State);
        Host.Run(3);
        Assert.Equal("Standing Idle", animator.State);
        Near.Equal(Vector3.Right * 3, animator.Owner.Position);
    }

    [Fact]
    public void A_pedestrian_who_is_hit_is_thrown_and_comes_to_lie_in_one_piece()
    {
        Spawn(new BoxCollider { Size = new Vector3(100, 1, 100) }, Vector3.Down / 2);
        var animator = Scene.Spawn(() => Person.Pedestrian(Look.Citizen(1))).Get<Animator>();
        animator.Owner.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up });
        var ball = Spawn(new Body { UseGravity = false }, new Vector3(-3, 1.5f, 0.8f));
        ball.Owner.Add(new SphereCollider());
        ball.Velocity = Vector3.Right * 8;
        Host.Run(0.5f);
        animator.Enabled = false;
        Host.Run(5);
        var hips = animator.Bone(HumanBone.Hips).Position;
        Assert.InRange(hips.X, 3, 20);
        Assert.All(animator.Avatar!.Bones, bone => Assert.InRange(bone.Position.Y, 0, 0.45f));
        var rest = new Avatar(Person.Model(Look.HeroBoy));
        Assert.All(
            Enum.GetValues<HumanBone>().Skip(1), bone => Near.Equal(rest[bone].LocalPosition, animator.Bone(bone).LocalPosition, 0.03f));
    }

    [Fact]
    public void A_swapped_avatar_takes_over_the_pose_and_the_ik_goals()
    {
        var animator = Scene.Spawn(() => Person.Doing(Look.HeroBoy, Moves.Sit)).Get<Animator>();
        var grip = new Pose(new Vector3(0.2f, 0.5f, 0.3f));
        animator.IkPass += () => animator.Reach(IkGoal.RightHand, grip);
        Host.RunFrame();
        var girl = new Avatar(animator.Owner.AddChild(Person.Model(Look.HeroGirl)));
        animator.Avatar = girl;
        Host.RunFrame();
        Near.Equal(Vector3.Up * Skeleton.SeatedHipsHeight, girl[HumanBone.Hips].Position);
        Near.Equal(grip.Position, girl[HumanBone.RightHand].Position);
    }
}
