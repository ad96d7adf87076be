namespace Wheelhouse.Playtest;

/// <summary>One picture of the gallery: whatever is on the screen when <paramref name="Stage"/> returns.</summary>
internal sealed record Exhibit(string Name, Action<Play> Stage)
{
    /// <summary>A picture of a scene that brings its own camera and light, after it has run for a while.</summary>
    public static Exhibit OfScene(string name, Template scene, float seconds = 0.5f) => new(name, play =>
    {
        play.LaunchScene(scene);
        play.Run(seconds);
    });
}
