namespace Wheelhouse.Playtest;

internal sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public int Width { get; init; } = (int)Screen.ReferenceSize.X;

    public int Height { get; init; } = (int)Screen.ReferenceSize.Y;

    /// <summary>Where pictures go; without it none are taken.</summary>
    public string? ShotsDirectory { get; init; }

    /// <summary>The quality to draw at, whatever the game's settings say.</summary>
    public QualityLevel? Quality { get; init; }

    /// <summary>Draws every frame, in real time.</summary>
    public bool Watched { get; init; }

    /// <summary>Runs the frames, when they are to be measured.</summary>
    public FrameMeter? Meter { get; init; }
}
