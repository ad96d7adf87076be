using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Gpu;

internal static unsafe class GraphicsDriver
{
    /// <summary>No graphics card: multisampling and anisotropic filtering, free on one, would halve the frame rate.</summary>
    public static bool IsSoftware { get; } =
        Marshal.PtrToStringAnsi((nint)Gl.GetString(Gl.RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe"));
}
