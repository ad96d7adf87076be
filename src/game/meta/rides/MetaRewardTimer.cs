namespace Wheelhouse.Game.Meta;

/// <summary>The round timer of a ride: its ring runs from one fill to another, and then the rider walks again.</summary>
public sealed class MetaRewardTimer : Component
{
    public required Image FillerImg { get; init; }

    public float initFill { get; init; } = 1;

    public float targetFill { get; init; }

    /// <summary>Seconds of the ride under way.</summary>
    public float timeToLerp { get; private set; }

    /// <summary>The share of the ride gone, 0 to 1.</summary>
    public float t { get; private set; }

    public bool AllowLerp { get; private set; }

    private float initialFill;

    /// <summary>Starts the ring afresh, whether or not a ride was already running.</summary>
    public void StartAwardTimer(float seconds)
    {
        timeToLerp = seconds;
        initialFill = initFill;
        FillerImg.FillAmount = initFill;
        (t, AllowLerp) = (0, true);
    }

    /// <summary>Kept for a button that the scene may bind.</summary>
    public void ActivateLastRewardActiveBtn()
    {
    }

    protected override void OnFrame()
    {
        if (!AllowLerp)
        {
            return;
        }

        t += timeToLerp > 0 ? Clock.DeltaTime / timeToLerp : 1;
        FillerImg.FillAmount = initialFill + Math.Clamp(t, 0, 1) * (targetFill - initialFill);
        if (t >= 1)
        {
            (AllowLerp, t, FillerImg.FillAmount) = (false, 0, 0);
            MetaRewardedController.Instance?.DefaultWalk();
        }
    }
}
