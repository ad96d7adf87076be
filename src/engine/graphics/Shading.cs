namespace Wheelhouse.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, with moving ripples that catch the sun and the sky.</summary>
    Water,
}
