namespace Wheelhouse.Game.Shell;

/// <summary>Keeps a line between two objects, in step with the physics, as for a cable to something that moves.</summary>
public sealed class LineRender_ : Component
{
    public SceneObject? start { get; set; }

    public SceneObject? end { get; set; }

    public LineRenderer? lineRenderer { get; set; }

    protected override void OnStep() => LineBetween.Join(lineRenderer, start, end);
}
