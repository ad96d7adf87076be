namespace Wheelhouse.Engine;

/// <param name="Color">Set by a tag; without one the letter takes its label's colour.</param>
/// <param name="Position">The left end of its baseline.</param>
internal record struct Letter(char Character, FontWeight Weight, Color? Color, Vector2 Position = default)
{
    /// <summary>In ems.</summary>
    public readonly float Advance => Typeface.Of(Weight).Advance(Character);
}
