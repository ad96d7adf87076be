namespace Wheelhouse.Game.Career;

/// <summary>Says, on the failure card, why entering this trigger lost the level.</summary>
public sealed class FailReason : Component
{
    public required string Text { get; init; }
}
