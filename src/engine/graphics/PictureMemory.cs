using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>
/// Zeroed room for a picture's pixels, outside the collected heap. On Linux a large picture gets pages of its own,
/// handed straight back when it is freed: freeing it through the C heap would make that heap keep later blocks of
/// its size, the rasteriser's among them, rather than give them back.
/// </summary>
internal static unsafe partial class PictureMemory
{
    private const int OwnPagesFrom = 128 * 1024;
    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;

    public static byte* Take(int bytes)
    {
        if (OperatingSystem.IsLinux() && bytes >= OwnPagesFrom)
        {
            var pages = Map(0, (nuint)bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
            return pages == -1 ? throw new OutOfMemoryException() : (byte*)pages;
        }

        return (byte*)NativeMemory.AllocZeroed((nuint)bytes);
    }

    public static void Give(byte* start, int bytes)
    {
        if (OperatingSystem.IsLinux() && bytes >= OwnPagesFrom)
        {
            Unmap((nint)start, (nuint)bytes);
        }
        else
        {
            NativeMemory.Free(start);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint start, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint start, nuint length);
}
