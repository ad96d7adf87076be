namespace Wheelhouse.Game.OpenWorld;

/// <summary>The tags by which the open world's drivers know the cars round them.</summary>
public static class VehicleTags
{
    /// <summary>A car that a brawler may ram.</summary>
    public const string Car = "Car";
}
