using Raylib_cs;
using SkiaSharp;
using Wheelhouse.Desktop.Gpu;
using Wheelhouse.Desktop.Rendering;
using Wheelhouse.Desktop.Window;

namespace Wheelhouse.Desktop;

/// <summary>The native window: it shows the running world and feeds it input. One is open at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How the log line starts that the game writes once its first picture is on the screen.</summary>
    public const string FirstPictureLine = "First picture shown";

    private const string Title = "Wheelhouse";
    private const int ResizeWaitMilliseconds = 500;

    private readonly MeshCache meshes = new();
    private readonly TextureCache textures = new();
    private readonly WorldRenderer world;
    private readonly WidgetPainter widgets;

    private GameWindow() => (world, widgets) = (new WorldRenderer(meshes, textures), new WidgetPainter(textures));

    /// <summary>The monitor's frames a second, held to the 60 that the game's frame-counting rules expect.</summary>
    public static int RefreshRate =>
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 24 and < 60 and var rate ? rate : 60;

    public bool CloseRequested { get; private set; }

    /// <summary>Triangles in the main camera's last picture.</summary>
    public int TriangleCount => world.TriangleCount;

    /// <summary>Triangles in the main camera's last shadows.</summary>
    public int ShadowTriangleCount => world.ShadowTriangleCount;

    /// <summary>Meshes and textures held on the graphics card.</summary>
    public int GpuObjectCount => meshes.Count + textures.Count;

    private static int Width => Math.Max(Raylib.GetRenderWidth(), 1);

    private static int Height => Math.Max(Raylib.GetRenderHeight(), 1);

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height, bool fullscreen = false)
    {
        var probe = OperatingSystem.IsLinux() ? X11.RequireOpenGl() : 0;
        RaylibLog.Connect();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, Title);
        if (probe != 0)
        {
            X11.Disconnect(probe);
        }

        if (!Raylib.IsWindowReady())
        {
            throw new WindowException("The window could not be opened; it needs a display with OpenGL 3.3.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Show();
        if (fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        Scene.Upkeep = GiveRoomBack;
        return new GameWindow();
    }

    /// <summary>Hands the keys, the pointer, the focus and the window's size to the world. Call before each frame.</summary>
    public void Feed(World target)
    {
        KeyboardAndMouse.Poll(target.Devices);
        Screen.Size = new Vector2(Width, Height);
        target.SetFocus(Raylib.IsWindowFocused());
        CloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Draws the main camera's view and the widgets over it, and shows them.</summary>
    public void Draw()
    {
        Paint();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws, and saves the picture as a PNG file.</summary>
    public void SavePicture(string pngPath)
    {
        Paint();
        using var picture = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < Height; row++)
        {
            Gl.ReadPixels(0, Height - 1 - row, Width, 1, Gl.Rgba, Gl.UnsignedByte, (void*)picture.GetAddress(0, row));
        }

        Raylib.SwapScreenBuffer();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The window system answers in its own time, and the driver notices at the next swap.
        for (var waited = 0; waited < ResizeWaitMilliseconds && (Width, Height) != (width, height); waited++)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }

        Raylib.SwapScreenBuffer();
        Screen.Size = new Vector2(Width, Height);
    }

    public void Dispose()
    {
        Scene.Upkeep = null;
        widgets.Dispose();
        world.Dispose();
        meshes.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint()
    {
        widgets.Prepare();
        world.Draw(Width, Height, hidden: widgets.CoversScreen);
        widgets.Draw();
        if (meshes.ReleaseIdle() + textures.ReleaseIdle() > 0)
        {
            NativeHeap.Trim();
        }
    }

    /// <summary>
    /// The scene before, and building this one, leave much garbage behind, and the heaps keep the room that it took.
    /// Giving the room back once the scene is built lets the next one grow from what is really held, for some 50 ms.
    /// </summary>
    private static void GiveRoomBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
