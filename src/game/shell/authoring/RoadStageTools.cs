namespace Wheelhouse.Game.Shell;

/// <summary>Lays out a row of road pieces from one.</summary>
public sealed class RoadStageTools : Component
{
    private const int Pieces = 50;

    /// <summary>Metres.</summary>
    private const float Spacing = 0.39f;

    /// <summary>The piece to copy. It must have been made from a template.</summary>
    public required SceneObject go { get; init; }

    public required SceneObject parent { get; init; }

    public Animator? animator { get; init; }

    public void Do()
    {
        for (var i = 1; i <= Pieces; i++)
        {
            var piece = go.Copy(parent);
            piece.LocalPosition = go.LocalPosition + Vector3.Forward * i * Spacing;
            piece.Name = $"AsphaltStages{i}";
        }
    }

    public void ChangeAnimatorState() => animator?.SetBool("isWalking", true);
}
