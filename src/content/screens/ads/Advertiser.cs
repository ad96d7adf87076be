/*
 * Holds the shops whose ads are shown, as fixed data: the builders draw a shop's name, slogan,
 * picture and colour, and its small print is kept for the click.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>One of the town's made-up shops, and what its ads say.</summary>
/// <param name="SmallPrint">What a click on the ad brings up.</param>
public sealed record Advertiser(string Name, string Slogan, string SmallPrint, Sprite Picture, Color Color)
{
    /// <summary>
    /// The list order is the order in which ServiceOverlay shows the shops, wrapping round by
    /// Count, so a shop can be added here alone. It must not be empty, or that remainder would
    /// divide by zero.
    /// </summary>
    public static readonly IReadOnlyList<Advertiser> All =
    [
        new(
            "Roundabout Doughnuts",
            "Worth going round twice for.",
            "Every doughnut comes with a free hole.",
            Artwork.Load("ads/doughnut"),
            Color.Hex(0x8752DB)),
        new(
            "Suds & Hubs Car Wash",
            "Drive in muddy. Drive out grinning.",
            "Please close your windows first. All of them.",
            Artwork.Load("ads/car-wash"),
            Color.Hex(0x1689E0)),
        new(
            "Traffic Cone Ices",
            "The only cones worth stopping for.",
            "Now in three flavours: stop, wait and go.",
            Artwork.Load("ads/ice-cream"),
            Color.Hex(0x0FA39C)),
        new(
            "Old Gripper's Tyres",
            "Round on every side, or your money back.",
            "Buy three, and you will soon want a fourth.",
            Artwork.Load("ads/tyres"),
            Color.Hex(0xF2761B)),
    ];
}
