namespace Wheelhouse.Game.Shell;

/// <summary>Makes the terrain cheap to draw on a low-end device.</summary>
public sealed class TerrainOpt : Component
{
    protected override void OnFirstFrame()
    {
        if (DataManager.Instance is { DeviceIsLowEnd: true } && Terrain.Active is { } terrain)
        {
            terrain.PixelError = 200;
            terrain.DetailDistance = 0;
            terrain.BaseMapDistance = 10;
            terrain.TreeDistance = 200;
        }
    }
}
