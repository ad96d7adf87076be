namespace Wheelhouse.Game.Meta;

/// <summary>Moves its object over a target each time it is shown, keeping its own depth.</summary>
public sealed class ScreenToCameraPos : Component
{
    public required SceneObject target { get; init; }

    protected override void OnEnabled() => Owner.Position = target.Position with { Z = Owner.Position.Z };
}
