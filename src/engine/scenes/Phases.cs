namespace Wheelhouse.Engine;

/// <summary>The callbacks that the frame loop hands out, each named after its method without the "On".</summary>
[Flags]
internal enum Phases
{
    None = 0,
    FirstFrame = 1,
    Step = 2,
    Frame = 4,
    Animate = 8,
    LateFrame = 16,
    FocusChanged = 32,
}
