using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Gpu;

/// <summary>Finds OpenGL's entry points in the system's library, for the context that the window made current.</summary>
internal static unsafe class GlLoader
{
    public static nint Library { get; } = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>The address of the call that the asking field is named after.</summary>
    public static nint Find([CallerMemberName] string name = "")
    {
        if (NativeLibrary.TryGetExport(Library, $"gl{name}", out var address))
        {
            return address;
        }

        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
        {
            return lookUp(text);
        }
    }
}
