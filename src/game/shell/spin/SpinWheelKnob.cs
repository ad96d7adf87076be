namespace Wheelhouse.Game.Shell;

/// <summary>The spin wheel's pointer. It reads the prize of the sector that comes to rest under it.</summary>
public sealed class SpinWheelKnob : Component
{
    static SpinWheelKnob() => World.ResetEachRun(() => (prizeMoney, isOnce) = (0, false));

    /// <summary>The prize read last.</summary>
    public static int prizeMoney { get; private set; }

    /// <summary>This stop's prize has been read.</summary>
    public static bool isOnce { get; set; }

    protected override void OnTriggerEnter2D(Trigger2D other)
    {
        if (SpinWheelController.wheelStopped)
        {
            SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.tingAudio);
        }
    }

    protected override void OnTriggerStay2D(Trigger2D other)
    {
        if (SpinWheelController.wheelStopped && !isOnce && other.Owner.Find<PrizeComponents>() is { } prize)
        {
            prizeMoney = prize.prizeMoney;
            Log.Info($"Prize money = {prizeMoney}");
            isOnce = true;
        }
    }
}
