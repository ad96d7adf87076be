namespace Wheelhouse.Playtest;

/// <param name="Milliseconds">The whole frame.</param>
/// <param name="RulesMilliseconds">Everything but drawing.</param>
/// <param name="Bytes">Allocated by everything but drawing.</param>
/// <param name="Triangles">In the picture.</param>
internal readonly record struct FrameSample(double Milliseconds, double RulesMilliseconds, long Bytes, int Triangles);
