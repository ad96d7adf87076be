namespace Wheelhouse.Game.Shell;

/// <summary>Gives one terrain the grass of another, at the start and whenever it is asked to.</summary>
public sealed class CopyGrass : Component
{
    public Terrain? sourceTerrain { get; set; }

    public Terrain? targetTerrain { get; set; }

    /// <summary>Set it to copy again; it clears itself.</summary>
    public bool CopyGrassNow { get; set; } = true;

    protected override void OnFrame()
    {
        if (CopyGrassNow)
        {
            CopyGrassNow = false;
            Copy();
        }
    }

    private void Copy()
    {
        if (!sourceTerrain.Exists() || !targetTerrain.Exists())
        {
            Log.Error("Assign both source and target terrains.");
            return;
        }

        targetTerrain.DetailKinds = sourceTerrain.DetailKinds;
        for (var layer = 0; layer < sourceTerrain.DetailKinds.Count; layer++)
        {
            targetTerrain.SetDetailLayer(layer, sourceTerrain.GetDetailLayer(layer));
        }

        Log.Info("Grass copied successfully!");
    }
}
