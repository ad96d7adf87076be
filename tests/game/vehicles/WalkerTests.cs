using Wheelhouse.Content.OpenWorld;
using Wheelhouse.Content.People;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class WalkerTests : WorldTest
{
    private readonly WalkerController walker;

    public WalkerTests()
    {
        var floor = new SceneObject("Floor") { Position = Vector3.Down };
        floor.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        Scene.Add(floor);
        var camera = Scene.Add(Walker.Camera("Walker camera"));
        camera.SetActive(true);
        walker = Scene.Add(Walker.Build(Look.HeroBoy)).Get<WalkerController>();
        Scene.Add(WalkingControls.Build()).SetActive(true);
        Host.Run(1);
    }

    [Fact]
    public void A_jump_holds_its_lift_for_its_timer_and_lets_go_of_friction_in_the_air()
    {
        Assert.True(walker.isGrounded);
        Assert.Equal((1, FrictionCombine.Maximum), (walker._capsuleCollider.Friction, walker._capsuleCollider.FrictionCombine));

        // Gravity takes a step's worth off the lift before it can be read.
        var lifting = walker.jumpHeight - 0.5f;
        Press(Key.Space);
        Host.RunUntil(() => walker._rigidbody.Velocity.Y > lifting, within: 0.1f);
        var risingFor = 0f;
        while (walker._rigidbody.Velocity.Y > lifting)
        {
            Host.RunFrame();
            risingFor += Clock.DeltaTime;
        }

        Assert.Equal(walker.jumpTimer, risingFor, 0.05f);
        Assert.Equal(0, walker._capsuleCollider.Friction);
        Press(Key.Space);
        Host.RunFrame();
        Assert.True(walker._rigidbody.Velocity.Y < lifting, "no second jump in the air");

        Host.RunUntil(() => walker.isGrounded, within: 3);
        Host.Run(0.5f);
        Assert.Equal(0, walker._rigidbody.Position.Y, 0.05f);
    }

    [Fact]
    public void Sprint_is_held_and_only_while_on_the_move()
    {
        Press(Key.LeftShift);
        Assert.False(walker.isSprinting);
        Host.Hold(Key.W);
        Host.Run(1);
        Press(Key.LeftShift);
        Host.Run(2);
        Assert.True(walker.isSprinting);
        Assert.Equal(walker.freeSpeed.sprintSpeed, walker._rigidbody.Velocity.Flat.Length(), 0.3f);

        Host.Release(Key.LeftShift);
        Host.Run(2);
        Assert.False(walker.isSprinting);
        Assert.Equal(walker.freeSpeed.runningSpeed, walker._rigidbody.Velocity.Flat.Length(), 0.3f);
    }

    [Fact]
    public void A_wall_behind_the_walker_keeps_the_view_on_this_side_of_it()
    {
        const float behind = 1.2f;
        var camera = Scene.Find<WalkerCamera>()!;
        var back = -walker.Owner.Forward.Flat.Normalized;
        var wall = new SceneObject("Wall") { Position = walker.Owner.Position + back * (behind + 0.1f) + Vector3.Up * 2 };
        wall.Rotation = Rotation.Look(back);
        wall.Add(new BoxCollider { Size = new Vector3(12, 4, 0.2f) });
        Scene.Add(wall);
        Host.Run(2);

        var side = Vector3.Dot(camera.Owner.Position - walker.Owner.Position, back);
        Assert.InRange(side, 0.2f, behind);
    }

    /// <summary>Presses the key of an on-screen button, and holds it for now.</summary>
    private void Press(Key key)
    {
        Host.Release(key);
        Host.RunFrame();
        Host.Hold(key);
        Host.RunFrame();
    }
}
