namespace Wheelhouse.Game.Shell;

/// <summary>What a sector of the spin wheel pays. It sits beside the sector's trigger.</summary>
public sealed class PrizeComponents : Component
{
    public required int prizeMoney { get; init; }
}
