namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Drops a plumb line from a point on the crane to whatever lies below it, with a mark where it lands, so that the
/// player can see where the load would come down.
/// </summary>
public sealed class CraneControl : Component
{
    /// <summary>The line's top.</summary>
    public required SceneObject crane { get; init; }

    /// <summary>Metres.</summary>
    public float lineLength { get; init; } = 100;

    /// <summary>The mark, made where the line first lands.</summary>
    public required Template circleTemplate { get; init; }

    public SceneObject? circleInstance { get; private set; }

    public LineRendererVisualizer lineRendererVisualizer { get; private set; } = null!;

    protected override void OnCreated() => lineRendererVisualizer = Owner.Get<LineRendererVisualizer>();

    protected override void OnLateFrame()
    {
        if (!Physics.Raycast(crane.Position, Vector3.Down, out var hit, lineLength))
        {
            lineRendererVisualizer.UpdateLine(Vector3.Zero, Vector3.Zero);
            return;
        }

        lineRendererVisualizer.UpdateLine(crane.Position, hit.Point);
        if (circleInstance.OrNull() is { } mark)
        {
            mark.Position = hit.Point;
        }
        else
        {
            circleInstance = Scene.Spawn(circleTemplate, hit.Point, Quaternion.Identity, parent: Owner);
        }
    }
}
