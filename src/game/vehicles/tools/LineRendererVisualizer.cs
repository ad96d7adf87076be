namespace Wheelhouse.Game.Vehicles;

/// <summary>Sets the two ends of the line drawn by the <see cref="LineRenderer"/> on its object.</summary>
public sealed class LineRendererVisualizer : Component
{
    public LineRenderer lineRenderer { get; private set; } = null!;

    public void UpdateLine(Vector3 start, Vector3 end) => (lineRenderer.Points[0], lineRenderer.Points[1]) = (start, end);

    protected override void OnCreated() => lineRenderer = Owner.Get<LineRenderer>();
}
