namespace Wheelhouse.Playtest;

/// <param name="Milliseconds">The whole frame.</param>
/// <param name="CpuMilliseconds">Processor time of every thread in the process over the whole frame.</param>
/// <param name="RulesMilliseconds">Everything but drawing.</param>
/// <param name="Bytes">Allocated by everything but drawing.</param>
/// <param name="Triangles">In the picture.</param>
/// <param name="ShadowTriangles">In the picture's shadows.</param>
internal readonly record struct FrameSample(
    double Milliseconds, double CpuMilliseconds, double RulesMilliseconds, long Bytes, int Triangles, int ShadowTriangles);
