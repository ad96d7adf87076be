namespace Wheelhouse.Engine;

/// <summary>What sets letters off from their background: an outline, a shadow below, or both.</summary>
/// <param name="Outline">Its width, as a share of the font size.</param>
/// <param name="Drop">How far down the shadow falls, as a share of the font size.</param>
public readonly record struct TextEdge(Color Color, float Outline = 0, float Drop = 0);
