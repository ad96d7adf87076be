namespace Wheelhouse.Game.Meta;

/// <summary>One sector of the fortune wheel. Its place among its siblings is its prize's index.</summary>
public sealed class WheelPart : Component
{
    public required Label valueText { get; init; }

    /// <summary>The prize's picture.</summary>
    public required Image spRend { get; init; }

    public int myIndex { get; private set; }

    protected override void OnFirstFrame()
    {
        myIndex = Owner.Parent!.Children.Index().First(sibling => sibling.Item == Owner).Index;
        valueText.Text = FortuneWheel.Required.prizes[myIndex];
    }

    protected override void OnTriggerEnter2D(Trigger2D other)
    {
        FortuneWheel.Required.selectedSprite = spRend.Sprite;
        FortuneWheel.Required.SelectedReward = myIndex;
    }
}
