namespace Wheelhouse.Content.Screens;

/// <summary>Shows another of its texts each time its panel opens.</summary>
public sealed class RandomText : Component
{
    public required Label Label { get; init; }

    public required IReadOnlyList<string> Texts { get; init; }

    protected override void OnEnabled() => Label.Text = Chance.Pick(Texts);
}
