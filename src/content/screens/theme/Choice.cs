namespace Wheelhouse.Content.Screens;

/// <summary>A tab or a switch.</summary>
/// <param name="Mark">Active while it is chosen, or on.</param>
public sealed record Choice(Button Button, SceneObject Mark);
