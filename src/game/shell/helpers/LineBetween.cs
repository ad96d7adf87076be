/*
 * Pins a line's first two points to two objects, each frame for LineRender and each physics step
 * for LineRender_.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>The rule that both line components share.</summary>
internal static class LineBetween
{
    public static void Join(LineRenderer? line, SceneObject? start, SceneObject? end)
    {
        if (line is null || start is null || end is null)
        {
            return;
        }

        // Grows a shorter line so that both writes have a slot.
        line.PointCount = Math.Max(line.PointCount, 2);
        line.Points[0] = start.Position;
        line.Points[1] = end.Position;
    }
}
