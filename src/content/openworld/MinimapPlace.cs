namespace Wheelhouse.Content.OpenWorld;

/// <summary>A place that the minimap always marks, with a picture on a badge of its colour.</summary>
public sealed record MinimapPlace(string Name, Vector3 At, Sprite Icon, Color Color);
