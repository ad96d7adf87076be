namespace Wheelhouse.Content.Maps;

/// <summary>A road's cross-section, in metres. Copy one with <c>with</c> to vary it.</summary>
public sealed record RoadStyle
{
    public const float KerbHeight = 0.12f;

    /// <summary>One lane each way, with room to park along both kerbs.</summary>
    public static RoadStyle Town { get; } = new() { ParkingWidth = 2.6f, PavementWidth = 4 };

    public static RoadStyle Avenue { get; } = new() { LanesEachWay = 2, LaneWidth = 4.2f, PavementWidth = 4 };

    public static RoadStyle Residential { get; } = new() { LaneWidth = 5.5f, PavementWidth = 4 };

    public static RoadStyle Country { get; } = new() { LaneWidth = 5.5f };

    public static RoadStyle Dirt { get; } = new() { LaneWidth = 5, IsSealed = false, Color = Color.Hex(0xC99E6A) };

    public int LanesEachWay { get; init; } = 1;

    public float LaneWidth { get; init; } = 4.6f;

    public float ParkingWidth { get; init; }

    /// <summary>Without a pavement the road has a gravel shoulder, and no kerbs or crossings.</summary>
    public float PavementWidth { get; init; }

    /// <summary>Asphalt with markings, as against bare earth.</summary>
    public bool IsSealed { get; init; } = true;

    public Color Color { get; init; } = Color.Hex(0x727B94);

    public Color ShoulderColor { get; init; } = Color.Hex(0xCDB88E);

    public bool HasPavement => PavementWidth > 0;

    /// <summary>From the centre line to the kerb.</summary>
    public float HalfWidth => LanesEachWay * LaneWidth + ParkingWidth;

    /// <summary>From the centre line to the back of the pavement or shoulder.</summary>
    public float Reach => HalfWidth + (HasPavement ? PavementWidth : 1);

    /// <summary>From the centre line to the middle of a lane; lane 0 is the outermost.</summary>
    public float LaneOffset(int lane = 0) => (LanesEachWay - lane - 0.5f) * LaneWidth;
}
