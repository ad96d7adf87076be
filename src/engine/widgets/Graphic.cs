namespace Wheelhouse.Engine;

/// <summary>
/// Something drawn in a widget's rectangle. An object may carry several; the later is drawn over the earlier.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws between (0, 0) and <paramref name="size"/>, in canvas units with y up.</summary>
    protected internal abstract void Paint(DrawList list, Vector2 size);
}
