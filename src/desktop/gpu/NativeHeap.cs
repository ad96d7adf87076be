using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Gpu;

/// <summary>
/// The C library's heap, in which the graphics driver keeps its copies. Freed blocks stay with the process until the
/// heap is told to hand back whole free pages, which it is once the caches have let something go.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (!canTrim)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its heap hands pages back by itself, or not at all.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
