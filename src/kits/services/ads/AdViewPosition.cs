/*
 * Names the screen places that a banner or rectangle view can take.
 */
namespace Wheelhouse.Kits.Services;

public enum AdViewPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
