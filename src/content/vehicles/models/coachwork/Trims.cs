/*
 * Builds the shared finishes once, when the class is initialised, and mixes tinted glass on
 * request. A change to a field shows wherever it is used: Steel, for one, colours bus roof trim,
 * the airliner's wheel stubs and the hubs of dished wheels.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The finishes that all vehicles have in common.</summary>
internal static class Trims
{
    public static readonly Finish Black = Finish.Satin(Palette.Black);
    public static readonly Finish Plastic = Finish.Satin(Palette.Charcoal);
    public static readonly Finish Steel = Finish.Satin(Palette.Steel);
    public static readonly Finish Chrome = Finish.Chrome;
    public static readonly Finish White = Finish.Paint(Palette.White);
    public static readonly Finish Shadow = Palette.Black.Darker(0.3f);
    public static readonly Finish Headlamp = Finish.Lamp(Palette.Cream.Lighter(0.6f), glow: 0.85f);
    public static readonly Finish Indicator = Finish.Lamp(Palette.Amber, glow: 0.5f);
    public static readonly Finish TailLamp = Finish.Lamp(Color.Hex(0xFF2A22), glow: 0.15f);
    public static readonly Finish ReverseLamp = Finish.Lamp(Palette.White, glow: 0);
    /// <summary>
    /// An alpha of 0.32 lets what is behind show through, unlike the tinted glass, which suggests
    /// depth by its colour alone.
    /// </summary>
    public static readonly Finish ClearGlass = new(Palette.Powder.Darker(0.3f).WithAlpha(0.32f), Gloss: 1);

    /// <summary>Tinted glass, which catches more of the sky from its sill (0) to its head (1).</summary>
    public static Finish DarkGlass(float height) =>
        Finish.Glass with
        {
            Color = Color.Lerp(
            Palette.Glass.Darker(0.45f), Color.Lerp(Palette.Glass, Palette.Sky, 0.3f), height)
        };
}
