namespace Wheelhouse.Engine;

/// <summary>The way that a partly filled image grows.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}
