namespace Wheelhouse.Engine;

/// <summary>One square of a terrain. It drops the ground's texture when it is too far away for it to show.</summary>
internal sealed class TerrainChunk(Terrain terrain) : MeshRenderer
{
    public override void PrepareFor(Camera camera)
    {
        var eye = camera.Owner.Position;
        var isClose = WorldBounds.ClosestPoint(eye).DistanceTo(eye) <= terrain.BaseMapDistance;
        Material = isClose ? terrain.Material : Material.Default;
    }
}
