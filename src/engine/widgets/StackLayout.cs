namespace Wheelhouse.Engine;

/// <summary>
/// Lines up its object's active children in a row or, from the top, in a column. Hidden ones leave no gap.
/// </summary>
public sealed class StackLayout : Component
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Where the line as a whole stands in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the object's own widget as long as the line: what a scroll area's content needs.</summary>
    public bool FitsContent { get; init; }

    protected override void OnEnabled() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var axis = Vertical ? 1 : 0;
        var length = -Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            length += Member(i) is { } member ? member.Size[axis] + Spacing : 0;
        }

        var direction = Vertical ? -1 : 1;
        var edge = length * ((Vertical ? 1 : 0) - Alignment[axis]);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } member)
            {
                var centre = (Anchor.Centre - Alignment) * member.Size;
                centre[axis] = edge + direction * member.Size[axis] / 2;
                member.AnchorMin = member.AnchorMax = Alignment;
                member.Offset = centre + (member.Pivot - Anchor.Centre) * member.Size;
                edge += direction * (member.Size[axis] + Spacing);
            }
        }

        if (FitsContent)
        {
            Owner.Widget.Size = Owner.Widget.Size.WithElement(axis, Math.Max(length, 0));
        }
    }

    private Widget? Member(int index) => Owner.Children[index] is { ActiveSelf: true } child ? child.Find<Widget>() : null;
}
