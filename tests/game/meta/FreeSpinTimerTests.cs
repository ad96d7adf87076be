/*
 * Checks that the free spin's countdown holds the wheel's button back and survives a restart. Each
 * test spawns a TimerForSpin tied to a FortuneWheel, runs a frame, and compares the timer's label
 * and the shared spin button. The end of the wait is kept in preferences as text, so that value
 * has to be stored before the timer is spawned.
 */
using Wheelhouse.Game.Meta;

namespace Wheelhouse.Tests.Game;

public sealed class FreeSpinTimerTests : WorldTest
{
    private readonly Button spin = new();

    /// <summary>
    /// The expected texts fit a clock that starts at 10:00: an end at 11:00:30 leaves 1:00:29 once
    /// a frame has passed and the fraction is dropped. The dotted date would be long past if it
    /// were accepted, yet it gives a fresh two-hour wait.
    /// </summary>
    [Theory]
    [InlineData("", "Next Free Spin: 1:59:59")]
    [InlineData("31.12.2029 23:00", "Next Free Spin: 1:59:59")]
    [InlineData("2030-06-01T11:00:30.0000000+00:00", "Next Free Spin: 1:00:29")]
    [InlineData("2030-06-01T10:00:30.0000000+00:00", "Next Free Spin: 0:00:29")]
    [InlineData("2030-06-01T09:00:00.0000000+00:00", "Spin And Win")]
    public void The_whole_remaining_time_holds_the_button_back(string stored, string shown)
    {
        Preferences.SetString("TIMER_KEY", stored);
        var timer = SpawnWheelWithTwoHourTimer();

        Host.RunFrame();

        // The button may be pressed only when the label offers the spin, so one text decides both
        // expectations.
        Assert.Equal((shown, shown == "Spin And Win"), (timer.timerText.Text, spin.Interactable));
    }

    [Fact]
    public void The_wait_goes_on_from_where_it_was_after_a_restart()
    {
        SpawnWheelWithTwoHourTimer();
        Host.RunFrame();
        Host.World.SetFocus(false);
        // Worked out once, outside the lambda, so that the replaced clock returns one fixed time.
        var anHourOn = Clock.Now.AddHours(1);

        Host.Platform = Host.Platform with { Now = () => anHourOn };
        Host.Launch();
        var timer = SpawnWheelWithTwoHourTimer();
        Host.RunFrame();

        // Two hours less the hour away leaves just under one; a wait begun afresh would show
        // 1:59:59.
        Assert.Equal("Next Free Spin: 0:59:59", timer.timerText.Text);
    }

    private TimerForSpin SpawnWheelWithTwoHourTimer()
    {
        // One object fills all the wheel's parts that these tests never look at.
        var unused = new SceneObject("Unused");
        // The first component of the time is hours, hence the two-hour wait.
        var timer = Spawn(new TimerForSpin { timerText = new Label(), time = new Vector3(2, 0, 0) });
        Spawn(new FortuneWheel
        {
            timedTurn = true,
            timer4Spin = timer,
            spinButton = spin,
            prizes = ["lost"],
            animationCurve = Curve.Constant(1),
            illuminatiDots = [],
            tingSound = new AudioClip("Silence", 1, _ => { }),
            wheelToRotate = unused,
            wheelPartsParent = unused,
            lightsParent = unused,
            Arrow = unused,
            VideoIcon = unused,
            CoinsAnim = unused,
            winParticles = unused,
            winPanel = unused,
            winPanalJackPotImage = unused,
            DoubleRewardButton = unused,
            TryAgainButton = unused,
            selectedText = new Label(),
            coinsText = new Label(),
            winPanalText = new Label(),
            selectedImage = new Image(),
            winPanalImage = new Image(),
        });
        return timer;
    }
}
