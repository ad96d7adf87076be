namespace Wheelhouse.Engine;

public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Bold, fattened and rounded: for titles and buttons.</summary>
    Heavy,
}
