using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Window;

/// <summary>The two things that Raylib cannot do on Linux: fail gently, and report a click shorter than a frame.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    /// <summary>Where a button event holds its button's number, counted in 32-bit words.</summary>
    private const int ButtonField = 21;

    private const int EventWords = 48;

    /// <summary>
    /// Raylib crashes where it cannot open its window, so this tries the same steps first. It returns its connection to
    /// the display, for <see cref="Disconnect"/> once the window is open: an X server may refuse a connection made the
    /// moment after another one closed, and Raylib's own must not be refused.
    /// </summary>
    public static nint RequireOpenGl()
    {
        var display = NativeLibrary.TryLoad(Xlib, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
        {
            throw new WindowException("There is no display to open a window on.");
        }

        if (!NativeLibrary.TryLoad(Glx, out _) || !CanCreateContext(display))
        {
            XCloseDisplay(display);
            throw new WindowException("The graphics driver does not offer OpenGL 3.3.");
        }

        return display;
    }

    public static void Disconnect(nint display) => XCloseDisplay(display);

    /// <summary>Whether a press of the left button waits in the window's queue. It stays there.</summary>
    public static bool HasQueuedClick()
    {
        var found = false;
        var unused = stackalloc int[EventWords];
        if (glXGetCurrentDisplay() is not 0 and var display)
        {
            XCheckIfEvent(display, unused, &NoteClick, &found);
        }

        return found;
    }

    private static bool CanCreateContext(nint display)
    {
        const int MajorVersion = 0x2091, MinorVersion = 0x2092, Profile = 0x9126, Core = 1;
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), null, out var count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)
            glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (configs is null || count == 0 || create is null)
        {
            return false;
        }

        var wanted = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, Profile, Core, 0 };
        var usualHandler = XSetErrorHandler(&IgnoreError);
        var context = create(display, configs[0], 0, 1, wanted);
        XSync(display, 0);
        XSetErrorHandler(usualHandler);
        XFree(configs);
        if (context != 0)
        {
            glXDestroyContext(display, context);
        }

        return context != 0;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [UnmanagedCallersOnly]
    private static int NoteClick(nint display, int* queued, bool* found)
    {
        *found |= queued[0] == ButtonPress && queued[ButtonField] == LeftButton;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib)]
    private static partial void XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    private static partial void XFree(void* data);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial void XCheckIfEvent(
        nint display, int* match, delegate* unmanaged<nint, int*, bool*, int> predicate, bool* argument);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Glx)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Glx)]
    private static partial void glXDestroyContext(nint display, nint context);
}
