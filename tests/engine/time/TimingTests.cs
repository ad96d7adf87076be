/*
 * Checks waits, awaited delays, glides and the clock. The helpers FireAfter and AwaitThen tie an
 * action to the end of a wait on sleeper, and mostly the fired list shows which waits have ended
 * after a number of frames. The host runs 60 frames a second here, so a wait of one second ends on
 * the 60th.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class TimingTests : WorldTest
{
    private readonly List<string> fired = [];
    /// <summary>
    /// Field initialisers run before the base constructor, so Spawn must work without anything done
    /// there.
    /// </summary>
    private readonly Component sleeper = Spawn(new Sleeper());

    /// <summary>
    /// A pause stops waits in game time, deactivating ends routines but not calls or awaits, and
    /// destroying ends everything.
    /// </summary>
    [Theory]
    [InlineData("nothing", "await call game real")]
    [InlineData("pause", "await real")]
    [InlineData("disable", "await call game real")]
    [InlineData("deactivate", "await call")]
    [InlineData("cancel calls", "await game real")]
    [InlineData("destroy", "")]
    public void Each_kind_of_wait_ends_or_goes_on_as_promised(string interruption, string expected)
    {
        Host.RunFrame();
        sleeper.StartRoutine(FireAfter(Wait.Seconds(1), "game"));
        sleeper.StartRoutine(FireAfter(Wait.RealSeconds(1), "real"));
        sleeper.CallAfter(1, () => fired.Add("call"));
        AwaitThen(1000, () => fired.Add("await"));
        // One frame short of a second, so the interruption comes just before the waits would end.
        Host.RunFrames(59);
        Assert.Empty(fired);

        Action interrupt = interruption switch
        {
            "pause" => () => Clock.TimeScale = 0,
            "disable" => () => sleeper.Enabled = false,
            "deactivate" => () => sleeper.Owner.SetActive(false),
            "cancel calls" => () => sleeper.CancelCalls(),
            "destroy" => sleeper.Owner.DestroyNow,
            _ => () => { }
            ,
        };
        interrupt();
        Host.RunFrame();

        // Sorting makes the result independent of the order within the frame.
        Assert.Equal(expected, string.Join(' ', fired.Order()));
    }

    [Fact]
    public void An_exception_after_an_await_is_logged_with_its_object()
    {
        Host.RunFrame();
        AwaitThen(10, () => throw new InvalidOperationException("boom"));

        Host.RunFrames(2);

        Assert.Matches("Sleeper.*boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_glide_ends_on_its_target_before_its_routine_goes_on()
    {
        sleeper.StartRoutine(FireAfter(Glide.Position(sleeper.Owner, Vector3.UnitX, 1), "arrived"));

        Host.Run(0.5f);
        Assert.Equal(0.5f, sleeper.Owner.Position.X, 0.02f);
        Host.RunUntil(() => fired.Count > 0, within: 0.6f);
        // The comparison is exact: the glide has to land on its target, not just near it.
        Assert.Equal(Vector3.UnitX, sleeper.Owner.Position);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        Host.World.RunFrame(30);

        Assert.Equal(Clock.LongestFrame, Clock.Time);
    }

    /// <summary>
    /// An exception after the await has no caller to reach, since the method is async void, so the
    /// engine has to catch and log it.
    /// </summary>
    private async void AwaitThen(int milliseconds, Action then)
    {
        await sleeper.Delay(milliseconds);
        then();
    }

    private IEnumerable<Wait> FireAfter(Wait wait, string name)
    {
        yield return wait;
        fired.Add(name);
    }

    private sealed class Sleeper : Component;
}
