/*
 * Adds text to any scene object: outlined titles, wrapping body text and small pictures of keys.
 * Titles and body text are each a child with one Label, which is returned so that the caller can
 * change it. A key cap is instead built of two plates and a label, sized to its legend, and its
 * outer object is returned so that a caller such as AddJoystick can move it.
 */
namespace Wheelhouse.Content.Screens;

/// <summary>Builders of text.</summary>
public static class Texts
{
    extension(SceneObject parent)
    {
        /// <summary>Fat, white and outlined: it reads on anything.</summary>
        public Label AddTitle(
            string name, string text, Widget place, float size = Theme.TitleSize,
            Vector2? alignment = null, Color? color = null) =>
            parent.AddChild(name, place).Add(new Label(text, size)
            {
                Weight = FontWeight.Heavy,
                Edge = Theme.Outlined,
                Color = color ?? Color.White,
                Alignment = alignment ?? Anchor.Centre,
            });

        /// <summary>Wrapping text in ink, for paper.</summary>
        public Label AddText(
            string name, string text, Widget place, float size = Theme.BodySize,
            Vector2? alignment = null, Color? color = null) =>
            parent.AddChild(name, place).Add(new Label(text, size)
            {
                Wraps = true,
                Color = color ?? Theme.Ink,
                Alignment = alignment ?? Anchor.Centre,
            });

        /// <summary>A picture of a key, on the parent's bottom edge unless given another anchor.</summary>
        public SceneObject AddKeyCap(Key key, Vector2? anchor = null) => parent.AddKeyCap(NameOf(key), anchor);

        public SceneObject AddKeyCap(string legend, Vector2? anchor = null)
        {
            var at = anchor ?? Anchor.Bottom;
            // The advances are scaled by 13, the label's font size, and 14 is added as padding.
            // Advances that total 2.5 give 46.5 wide, while a narrow or empty legend gets 24, a
            // square.
            var size = new Vector2(Math.Max(24, 14 + legend.Sum(Typeface.Of(FontWeight.Bold).Advance) * 13), 24);
            // The shift depends on the anchor: X of 0 gives 12 and X of 1 gives -12, while a
            // centred axis gives none.
            var place = Widget.At(at, (at.X - 0.5f) * -24, (at.Y - 0.5f) * 20, size.X, size.Y);
            var cap = parent.AddPlate("KeyCap", place, Theme.Ink, radius: 8).Owner;
            // The uneven inset leaves a thicker strip of ink along one edge, which makes the key
            // look raised.
            var face = cap.AddPlate("Face", Widget.Fill(2, 2, 2, 4), Color.White, radius: 6).Owner;
            face.Add(new Label(legend, 13) { Color = Theme.Ink });
            return cap;
        }
    }

    /// <summary>
    /// Left and right modifiers share a legend. Digits rely on Digit0 to Digit9 being consecutive,
    /// so Digit7 - Digit0 prints "7"; other keys show their enum name.
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => $"{key}",
    };
}
