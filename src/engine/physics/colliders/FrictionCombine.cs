namespace Wheelhouse.Engine;

/// <summary>How two colliders' frictions become one. Where they disagree, the later of these wins.</summary>
public enum FrictionCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
