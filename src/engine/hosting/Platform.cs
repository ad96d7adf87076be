namespace Wheelhouse.Engine;

/// <summary>What the host knows of the machine. The defaults describe one that touches nothing outside the game.</summary>
public sealed record Platform
{
    private static readonly DateTimeOffset DefaultLaunchTime = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the save, the settings and the logs live.</summary>
    public required string DataDirectory { get; init; }

    public int SystemMemoryMegabytes { get; init; } = 8192;

    /// <summary>Frames a second; at most 60, because several rules count frames.</summary>
    public int RefreshRate { get; init; } = 60;

    public bool IsMobile { get; init; }

    public string DeviceId { get; init; } = "local";

    public Func<DateTimeOffset> Now { get; init; } = () => DefaultLaunchTime.AddSeconds(Clock.RealTime);

    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Shows a page outside the game. Only <see cref="App.OpenPage"/> calls it, with a checked address.</summary>
    public Action<Uri> OpenPage { get; init; } = _ => { };
}
