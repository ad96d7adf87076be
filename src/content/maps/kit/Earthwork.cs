namespace Wheelhouse.Content.Maps;

/// <summary>How a stretch of road or track meets the ground.</summary>
public enum Earthwork
{
    /// <summary>On a bank or in a cutting.</summary>
    Banked,
    Bridged,
    Tunnelled,
}
