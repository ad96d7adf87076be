using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Window;

/// <summary>Reports a click shorter than a frame on Windows, which Raylib would miss.</summary>
internal static unsafe partial class Win32
{
    private const uint LeftButtonDown = 0x0201;
    private const uint LeaveInQueue = 0;
    private const int MessageWords = 8;

    public static bool HasQueuedClick()
    {
        var unused = stackalloc long[MessageWords];
        return PeekMessageW(unused, 0, LeftButtonDown, LeftButtonDown, LeaveInQueue) != 0;
    }

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(long* message, nint window, uint firstKind, uint lastKind, uint removal);
}
