namespace Wheelhouse.Content.Screens;

/// <summary>The sort orders of the canvases in a scene that is played in, from the bottom up.</summary>
public static class PlayLayers
{
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Overlays = 30;
    public const int Results = 40;
    public const int Celebration = 50;
    public const int Pause = 60;
}
