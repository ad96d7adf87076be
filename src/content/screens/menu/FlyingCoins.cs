/*
 * Plays a burst of coins whenever its group is set active. AddTo builds the group hidden,
 * OnEnabled starts the Fly routine, and Place works out each coin's position from the time alone.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>Coins that scatter from the middle of the window and stream into the balance. It hides itself afterwards.</summary>
public sealed class FlyingCoins : Component
{
    private const int Count = 14;
    private const float FlightSeconds = 0.8f;
    private const float SecondsApart = 0.08f;

    /// <summary>Canvas units by which a coin's path bows out.</summary>
    private const float Scatter = 330;

    public required Widget Target { get; init; }

    public static SceneObject AddTo(SceneObject canvas, Widget target)
    {
        var stream = canvas.AddGroup("Flying coins", active: false);
        for (var i = 0; i < Count; i++)
        {
            stream.AddImage("Coin", Icons.Coin, Widget.Sized(58, 58));
        }

        return stream.Add(new FlyingCoins { Target = target }).Owner;
    }

    protected override void OnEnabled() => StartRoutine(Fly());

    private IEnumerable<Wait> Fly()
    {
        // 0.8 + 14 * 0.08 = 1.92 seconds. The last coin leaves at 1.04 and lands at 1.84, before
        // the group is hidden.
        const float Seconds = FlightSeconds + Count * SecondsApart;
        yield return Glide.Over(Seconds, t => Place(t * Seconds), TimeBase.Real);
        Owner.SetActive(false);
    }

    private void Place(float time)
    {
        // Turns screen pixels into canvas units counted from the middle, where the coins start.
        var goal = (Target.ScreenPosition - Screen.Size / 2) / Canvas.Scale;
        for (var i = 0; i < Count; i++)
        {
            var t = Maths.Clamp01((time - i * SecondsApart) / FlightSeconds);
            var bow = new Vector2(Maths.Sin(i * 137), Maths.Cos(i * 137)) * Scatter;
            var coin = Owner.Children[i].Widget;
            // Halfway, a coin is 330 * 0.5 * 0.5 * 2 = 165 units out along its bow and an eighth
            // of the way to the goal. At t = 1 the bow is zero, so it lands exactly.
            coin.Offset = bow * t * (1 - t) * 2 + goal * t * t * t;
            coin.Opacity = t is > 0 and < 1 ? 1 : 0;
        }
    }
}
