namespace Wheelhouse.Content.Screens;

/// <summary>
/// Springs and fades a widget in each time it is shown. It runs on real time, as panels show during a pause.
/// </summary>
public sealed class PopIn : Component
{
    private const float Overshoot = 1.9f;

    // Above nothing, so that a dialog blocks and answers from its first frame.
    private const float FirstOpacity = 0.05f;

    public float Seconds { get; init; } = 0.28f;

    public float FromScale { get; init; } = 0.7f;

    /// <summary>Canvas units from its place that it slides in from.</summary>
    public Vector2 FromOffset { get; init; }

    protected override void OnEnabled() => StartRoutine(Appear());

    private IEnumerable<Wait> Appear()
    {
        yield return Glide.Over(Seconds, Show, TimeBase.Real);
    }

    private void Show(float t)
    {
        var remaining = (1 - t) * (1 - t) * ((Overshoot + 1) * (1 - t) - Overshoot);
        Owner.LocalScale = new Vector3(1 + (FromScale - 1) * remaining);
        Owner.LocalPosition = new Vector3(FromOffset * remaining, 0);
        Owner.Widget.Opacity = Maths.Lerp(FirstOpacity, 1, t * 2);
    }
}
