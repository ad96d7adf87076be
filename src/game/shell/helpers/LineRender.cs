namespace Wheelhouse.Game.Shell;

/// <summary>Keeps a line between two objects, every frame.</summary>
public sealed class LineRender : Component
{
    public SceneObject? start { get; set; }

    public SceneObject? end { get; set; }

    public LineRenderer? lineRenderer { get; set; }

    protected override void OnFrame() => LineBetween.Join(lineRenderer, start, end);
}
