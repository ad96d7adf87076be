/*
 * Checks how clips are played by Animator and ClipPlayer, and how TwoBoneIk bends a limb. Clips
 * here use the path "", which drives the spawned object itself, so results are read from its
 * position or angles. Host.Run moves the clock, and the times are chosen to land inside a fade,
 * past a clip's end or between two loops.
 */
namespace Wheelhouse.Tests.Engine;

public class AnimatorTests : WorldTest
{
    /// <summary>
    /// A clip with a single key holds one position for its whole second, so the x read back
    /// directly shows how much weight each clip has.
    /// </summary>
    private static AnimationClip StandAt(string name, float x, bool loops = true) =>
        new AnimationClip(name, 1, loops).Position("", (0, new Vector3(x, 0, 0)));

    [Fact]
    public void A_trigger_cross_fades_once_and_the_clips_end_leads_back()
    {
        var animator = Spawn(new Animator(AnimatorController.Of(StandAt("Idle", 0), StandAt("Hop", 10, loops: false))
            .Transition("Idle", "Hop", 0.5f, self => self.TakeTrigger("hop"))
            .Transition("Hop", "Idle", 0.1f)));
        animator.SetTrigger("hop");
        Host.Run(0.25f);
        // Half of the 0.5 s fade has passed, so x is midway between 0 and 10.
        Assert.Equal(5, animator.Owner.Position.X, 0.01f);
        Host.Run(1.2f);
        // At 1.45 s the one-second Hop and its 0.1 s fade back are over. TakeTrigger has to use
        // the trigger up: if it stayed set, Idle would leave for Hop again.
        Assert.Equal(("Idle", 0), (animator.State, animator.Owner.Position.X));
    }

    [Fact]
    public void A_blend_mixes_the_two_clips_around_its_parameter_the_short_way_round()
    {
        static AnimationClip Facing(float yaw) =>
            new AnimationClip("", 1, loops: true).Rotation("", (0, new Vector3(0, yaw, 0)));
        var animator = Spawn(new Animator(
            new AnimatorController().Blend("Turn", "amount", (0, Facing(90)), (1, Facing(350)), (2, Facing(30)))));
        animator.SetFloat("amount", 1.5f);
        Host.RunFrame();
        // The parameter 1.5 lies midway between 350 and 30 degrees. The short way is 40 degrees
        // through zero, so the result is 350 + 20 = 10, where a plain average would give 190.
        Assert.Equal(10, animator.Owner.Angles.Y, 0.01f);
    }

    [Fact]
    public void A_state_played_while_hidden_is_kept_and_an_ended_clip_lets_go()
    {
        var animator = Spawn(new Animator(new AnimatorController().State("Wait").With(StandAt("Lift", 3, loops: false))));
        animator.Owner.SetActive(false);
        animator.Play("Lift");
        animator.Owner.SetActive(true);
        Host.Run(1.1f);
        Assert.Equal(3, animator.Owner.Position.X);
        // Moving the object by hand shows whether the ended clip still writes: if it did, the next
        // frame would put x back to 3.
        animator.Owner.Position = Vector3.Zero;
        Host.RunFrame();
        Assert.Equal(0, animator.Owner.Position.X);
    }

    [Theory]
    [InlineData(false, "start end")]
    [InlineData(true, "start end start end start")]
    public void Events_are_raised_once_a_pass(bool loops, string expected)
    {
        var clip = new AnimationClip("Clip", 1, loops).Event(0, "start").Event(1, "end");
        var (fromAnimator, fromPlayer) = (new List<string>(), new List<string>());
        // The handler is attached after Spawn, so the event at time 0 has to wait for the first
        // frame to be heard.
        Spawn(new Animator(AnimatorController.Of(clip))).EventRaised += fromAnimator.Add;
        Spawn(new ClipPlayer(clip) { PlaysOnEnable = true }).EventRaised += fromPlayer.Add;
        Host.Run(2.5f);
        // In 2.5 s a looping clip starts at 0, 1 and 2 and ends at 1 and 2. Sorting both sides
        // leaves open the order in which an end and the next start are raised.
        Assert.Equal(expected.Split(' ').Order(), fromAnimator.Order());
        Assert.Equal(expected.Split(' ').Order(), fromPlayer.Order());
    }

    [Theory]
    [InlineData(TimeBase.Game, 0)]
    [InlineData(TimeBase.Real, 1)]
    public void Only_a_real_time_clip_plays_through_a_pause(TimeBase time, float height)
    {
        Clock.TimeScale = 0;
        var rise = new AnimationClip("Rise", 0.5f).Position("", (0, Vector3.Zero), (0.5f, Vector3.Up));
        var player = Spawn(new ClipPlayer(rise) { TimeBase = time, PlaysOnEnable = true });
        Host.Run(1);
        Assert.Equal(height, player.Owner.Position.Y);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void A_limb_reaches_as_far_as_it_can_and_bends_towards_its_hint(float distance, float reached)
    {
        // Two bones of length 1 give a reach of 2, so a target 5 away is met only as far as 2,
        // with the limb straight.
        var tip = new SceneObject("Hip").AddChild("Knee", Vector3.Down).AddChild("Ankle", Vector3.Down);
        TwoBoneIk.Solve(tip, Vector3.Right * distance, hint: Vector3.Forward);
        Near.Equal(Vector3.Right * reached, tip.Position);
        // The knee lies over the middle, by Pythagoras. For a reach of 1.2 that is x = 0.6 and z =
        // sqrt(1 - 0.36) = 0.8, on the hint's side.
        Near.Equal(new Vector3(reached / 2, 0, MathF.Sqrt(1 - reached * reached / 4)), tip.Parent!.Position);
    }
}
