namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The window sizes at which every screen of the menus must fit: two wide, one squarer and one ultrawide.</summary>
internal static class ScreenSizes
{
    private static readonly (int Width, int Height)[] All = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];

    /// <summary>Pictures the screen at each size, and fails if anything on it is cut off or overlaps anything else.</summary>
    public static void ExpectTidyAtEach(Play play, string moment)
    {
        foreach (var (width, height) in All)
        {
            play.Resize(width, height);
            play.RunFrames(2);
            play.Shot($"{moment}-{width}x{height}");
            play.ExpectTidyScreen();
        }

        play.Resize(All[0].Width, All[0].Height);
    }
}
