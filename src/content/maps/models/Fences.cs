/*
 * Holds one shared model for each kind of fence, all PanelLength long so that panels set end to
 * end leave no gap; Rails builds those made of posts and bars.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Panels for <see cref="Map.Fence"/>. Each lies along z, centred on its origin.</summary>
public static class Fences
{
    public const float PanelLength = 6;

    /// <summary>
    /// The first number is the depth of a rail, and only those after it are heights.
    /// </summary>
    public static Model Railing { get; } = Rails(Palette.White, Palette.White, 0.12f, 0.55f, 1.05f);

    public static Model Ranch { get; } = Rails(Palette.Bark, Palette.Wood, 0.2f, 0.5f, 1.05f);

    public static Model CrashBarrier { get; } = Rails(Palette.Slate, Finish.Satin(Palette.Silver), 0.4f, 0.7f);

    public static Model Security { get; } = Rails(Palette.Slate, Palette.Steel, 0.08f, 0.4f, 1, 1.6f, 2.2f);

    public static Model Hedge { get; } = new(hedge =>
    {
        foreach (var mesh in new[] { hedge.Trim, hedge.Distant })
        {
            // Narrows across but not along, so that neighbouring panels still meet at the top.
            mesh.TaperedBox(Vector3.Down * 0.4f, new Vector2(1.3f, PanelLength), new Vector2(0.9f, PanelLength), 1.7f,
                Palette.Leaf, bottom: false);
        }
    });

    /// <summary>The boards round a building site.</summary>
    public static Model Hoarding { get; } = new(hoarding =>
    {
        hoarding.Body.Box(Vector3.Up * 0.9f, new Vector3(0.15f, 2.4f, PanelLength), Palette.Blue, bottom: false);
        hoarding.Trim.Box(Vector3.Up * 1.6f, new Vector3(0.2f, 0.35f, PanelLength), Palette.Yellow);
        hoarding.Trim.Box(Vector3.Up * 1.1f, new Vector3(0.3f, 2.3f, 0.25f), Palette.White, bottom: false);
    });

    private static Model Rails(Finish post, Finish rail, float railDepth, params float[] heights) => new(panel =>
    {
        // A quarter in from each end, so posts stay 3 apart across the joint between two panels.
        foreach (var z in (float[])[-PanelLength / 4, PanelLength / 4])
        {
            // The last height sets the top of the post, so heights must rise and there must be at
            // least one.
            panel.Trim.Cylinder(
                new Vector3(0, -0.5f, z), new Vector3(0, heights[^1] + 0.15f, z), 0.1f, post, sides: 4, caps: false);
        }

        // A panel faces one way, so each rail is drawn once for either side.
        foreach (var side in (Vector3[])[Vector3.Right, -Vector3.Right])
        {
            foreach (var height in heights)
            {
                panel.Trim.Panel(Vector3.Up * height + side * 0.1f, new Vector2(PanelLength, railDepth), side, rail);
            }
        }
    });
}
