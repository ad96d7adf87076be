/*
 * Builds the game's buttons, tabs and switches. Most go through AddControl, which puts a coloured
 * body on the parent, a "Face" child on the body for the icon and text, and then the control and a
 * ButtonLook that animates them. AddTab adds a mark that also recolours the button, while
 * AddToggle builds its own two-sided track and has no ButtonLook. The Choice that these two return
 * pairs the button with the mark its owner must switch.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>Builders of buttons. Each shows the first of its keys on a cap.</summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        public Button AddButton(
            string name, string text, Widget place, Color color, Action? clicked = null, params Key[] keys) =>
            parent.AddControl(name, new Button(clicked) { Keys = keys }, place, color, text: text);

        public Button AddButton(
            string name, Sprite icon, string text, Widget place, Color color, Action? clicked = null, params Key[] keys) =>
            parent.AddControl(name, new Button(clicked) { Keys = keys }, place, color, icon, text);

        /// <summary>Something to be had for watching an ad.</summary>
        public Button AddRewardButton(string name, string text, Widget place, Action? clicked = null, params Key[] keys)
        {
            var button = parent.AddButton(name, Icons.Video, text, place, Theme.Reward, clicked, keys);
            // Attached to the button's body and not its face, so the mark stays still while the
            // face sinks or swells.
            var mark = button.Owner.AddPlate("AdMark", Widget.At(Anchor.TopLeft, -6, 9, 38, 22), Theme.Ink).Owner;
            mark.Add(new Label("AD", 13));
            return button;
        }

        public Button AddIconButton(
            string name, Sprite icon, Widget place, Color color, Action? clicked = null, params Key[] keys) =>
            parent.AddControl(name, new Button(clicked) { Keys = keys }, place, color, icon);

        public HoldButton AddHoldButton(string name, Sprite icon, Widget place, Color color, params Key[] keys) =>
            parent.AddControl(name, new HoldButton { Keys = keys }, place, color, icon, round: true);

        /// <summary>
        /// Dresses any control as a chunky button. Its child "Face" sinks when pressed, and holds "Icon", "Text" and
        /// whatever else is added to it.
        /// </summary>
        public T AddControl<T>(
            string name, T control, Widget place, Color color, Sprite? icon = null, string? text = null, bool round = false)
            where T : Control
        {
            var body = parent.AddImage(name, Shapes.Slab(color, round), place);
            // The deeper inset at the bottom leaves the slab's raised edge uncovered below the
            // face.
            var face = body.Owner.AddChild("Face", Widget.Fill(4, 4, 4, 3 + Shapes.Depth));
            body.Owner.Add(control);
            // ButtonLook redraws the body's sprite in every late frame, so a later change of
            // colour must go to its Color; one made on the body would be overwritten.
            body.Owner.Add(new ButtonLook { Control = control, Body = body, Face = face, Color = color, Round = round });

            // A place that stretches can have no height of its own, so 68 stands in for sizing the
            // contents. A height of 80 gives an icon of 52.8 with text of size 32.
            var height = place.Size.Y > 0 ? place.Size.Y : 68;
            var iconSide = height * (round ? 0.58f : 0.66f);
            if (icon is not null)
            {
                var iconPlace =
                    text is null ? Widget.Sized(iconSide, iconSide) : Widget.At(Anchor.Left, 10, 0, iconSide, iconSide);
                face.AddImage("Icon", icon, iconPlace);
            }

            if (text is not null)
            {
                // Beside an icon the text starts at the icon's side plus 16: 10 for the icon's own
                // offset and 6 as a gap.
                face.AddTitle(
                    "Text", text, Widget.Fill(icon is null ? 12 : iconSide + 16, 0, 12, 0), MathF.Round(height * 0.4f));
            }

            // Matches only when there is at least one key, so a control without keys gets no cap.
            if (control.Keys is [var key, ..])
            {
                body.Owner.AddKeyCap(key, text is null ? Anchor.Bottom : Anchor.BottomRight);
            }

            return control;
        }

        /// <summary>
        /// One of a set of choices. Whoever owns the choice shows and hides its <see cref="Choice.Mark"/>.
        /// </summary>
        public Choice AddTab(
            string name, string text, Widget place, Action? clicked = null, Sprite? icon = null, params Key[] keys)
        {
            var button = parent.AddControl(name, new Button(clicked) { Keys = keys }, place, Theme.Secondary, icon, text);
            var corner = Widget.At(Anchor.TopRight, 10, 12, 34, 34);
            var mark = button.Owner.AddImage("Chosen", Icons.Tick, corner, Theme.Gold).Owner;
            mark.SetActive(false);
            // Ties the tick to the button's colour, so the owner need only switch the mark. This
            // relies on AddControl having put the ButtonLook on the same object.
            button.Owner.Get<ButtonLook>().Highlight = mark;
            return new Choice(button, mark);
        }

        /// <summary>
        /// An on-off switch, about 104 × 48. It shows as on while its <see cref="Choice.Mark"/> is active.
        /// </summary>
        public Choice AddToggle(string name, Widget place, Action? clicked = null, params Key[] keys)
        {
            var toggle = parent.AddPlate(name, place, Theme.Ink, radius: place.Size.Y).Owner;
            AddSide("Off", Theme.Muted, Anchor.Left);
            // Lies over the "Off" side, which is never hidden, so switching this one alone flips
            // the picture. Unlike a tab's mark it starts active, and the toggle looks on until its
            // owner says otherwise.
            var on = AddSide("On", Theme.Primary, Anchor.Right);
            if (keys is [var key, ..])
            {
                toggle.AddKeyCap(key);
            }

            return new Choice(toggle.Add(new Button(clicked) { Keys = keys }), on);

            SceneObject AddSide(string side, Color color, Vector2 knobAt)
            {
                // For a height of 48 the knob is 38, and the track, inset by 3, is 42 high, which
                // leaves 2 above and below.
                var knob = place.Size.Y - 10;
                var track = toggle.AddPlate(side, Widget.Fill(3), color, radius: place.Size.Y).Owner;
                // The offset mirrors with the side: an X of 0 gives 2 and an X of 1 gives -2, so
                // the knob keeps the same distance from either end.
                track.AddImage("Knob", Shapes.Knob, Widget.At(knobAt, 2 - 4 * knobAt.X, 0, knob, knob));
                return track;
            }
        }
    }
}
