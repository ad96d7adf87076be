using Wheelhouse.Content.Maps;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A low wall of blocks in two colours along a line, solid to the cars up to a height of its own.</summary>
internal static class StripedWall
{
    /// <param name="block">Metres: a block's length, and its width and height across the line.</param>
    public static void Lay(Map map, Polyline line, (float Length, float Width, float Height) block, float solidHeight,
        Color first, Color second)
    {
        var blocks = line.Divided(block.Length);
        foreach (var (i, (from, to)) in blocks.Points.Zip(blocks.Points.Skip(1)).Index())
        {
            var mesh = map.Scenery.At(from);
            using var _ = mesh.At((from + to) / 2, (to - from).Heading);
            var size = new Vector3(block.Width, block.Height, from.DistanceTo(to) + 0.05f);
            mesh.Box(Vector3.Up * (block.Height / 2), size, i % 2 == 0 ? first : second);
        }

        map.Scenery.Wall(line, solidHeight);
    }
}
