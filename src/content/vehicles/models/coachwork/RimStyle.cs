namespace Wheelhouse.Content.Vehicles;

internal enum RimStyle
{
    /// <summary>Thin tyres on open spokes.</summary>
    Alloy,

    /// <summary>A pressed dish with a hub.</summary>
    Dish,

    /// <summary>A small dish in a fat tyre with a blocky tread.</summary>
    OffRoad,

    /// <summary>A toothed wheel that runs inside a track.</summary>
    Sprocket,

    /// <summary>Carries the vehicle without being drawn.</summary>
    Hidden,
}
