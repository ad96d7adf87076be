namespace Wheelhouse.Engine;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, float FontSize, FontWeight Weight, Vector2 Box, Vector2 Alignment, bool Wraps, bool Shrinks);
