namespace Wheelhouse.Game.Meta;

/// <summary>A pad that only fills its ring; it asks for no ad.</summary>
public sealed class Rewarded3DButton : FillingPad
{
    protected override void OnEnabled() => (fillImage.FillAmount, _startFilling, _rewardOnce) = (0, false, false);

    protected override void OnFrame()
    {
        if (FillOrDrain())
        {
            Log.Info("Rewarded Shown");
        }
    }
}
