namespace Wheelhouse.Game.Vehicles;

/// <summary>The layers that hold water, and those where nobody may be set down.</summary>
public static class WaterLayers
{
    public const int Sea = 4;
    public const int Water = 10;

    /// <summary>Steep or busy ground that no one stands or parks on.</summary>
    public const int NoStanding = 6;
    public const int NoParking = 14;

    public static bool IsWater(int layer) => layer is Sea or Water;

    /// <summary>Water and the places no one stands: a walker set down here would sink or be in the way.</summary>
    public static bool IsNoLanding(int layer) => IsWater(layer) || layer is NoStanding or NoParking;
}
