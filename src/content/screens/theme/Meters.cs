/*
 * Builds the readouts and controls that show or set an amount. Each builder hangs a small tree of
 * widgets under the parent and returns the piece the caller goes on to use, such as the label to
 * rewrite or the fill image to drive. They lean on one another, a slider's bar being a progress
 * bar, and on the plates, images and titles of Panels and Texts. Pills, sliders and sticks take
 * their inner measures from the size in the given place, so it must be set there.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>Builders of the pieces that show or set an amount.</summary>
public static class Meters
{
    extension(SceneObject parent)
    {
        /// <summary>An icon and a reading on a dark pill, about 180 × 48. The label's parent is the pill.</summary>
        public Label AddPill(string name, Sprite icon, string text, Widget place)
        {
            // At a height of 48 the icon is 60 square and shifted 9.6 left, the text starts 52.8
            // in, and its size rounds from 26.88 to 27.
            var height = place.Size.Y;
            var pill = parent.AddPlate(name, place, Theme.Smoke, radius: height).Owner;
            pill.AddImage("Icon", icon, Widget.At(Anchor.Left, -height * 0.2f, 1, height * 1.25f, height * 1.25f));
            return pill.AddTitle("Amount", text, Widget.Fill(height * 1.1f, 0, height * 0.35f, 0), MathF.Round(height * 0.56f));
        }

        public Label AddCoinPill(string name, Widget place) => parent.AddPill(name, Icons.Coin, "0", place);

        /// <summary>Returns the image whose <see cref="Image.FillAmount"/> is the progress. Its parent is the bar.</summary>
        public Image AddProgressBar(string name, Widget place, Color? color = null)
        {
            var tint = color ?? Theme.Primary;
            var bar = parent.AddPlate(name, place, Theme.Ink, radius: 40).Owner;
            // The groove has the same inset as the fill, so it shows wherever the fill is cut
            // short.
            bar.AddPlate("Groove", Widget.Fill(3), Theme.Ink.Lighter(0.2f), radius: 40);
            var fill = bar.AddPlate("Fill", Widget.Fill(3), tint.Lighter(0.35f), radius: 40);
            fill.BottomColor = tint;
            return fill;
        }

        /// <summary>A level slider, about 44 high.</summary>
        public Slider AddSlider(string name, Widget place, Action<float>? changed = null, float value = 0)
        {
            var knobSide = place.Size.Y;
            var root = parent.AddChild(name, place);
            var fill =
                root.AddProgressBar("Bar", Widget.Across(Anchor.Centre, 0, knobSide * 0.55f, margin: 6), Theme.Secondary);
            // Half a knob is kept free at both ends, so a knob 44 wide, centred on either end of
            // the track, stays within the slider.
            var track = root.AddChild("Track", Widget.Fill(knobSide / 2, 0, knobSide / 2, 0));
            var knob = track.AddImage("Knob", Shapes.Knob, Widget.Sized(knobSide, knobSide));
            // The value is set before the handler is attached, so building a slider does not
            // report a change to the caller.
            var slider = root.Add(new Slider { Fill = fill, Handle = knob.Owner.Widget, Value = value });
            slider.Changed += changed;
            return slider;
        }

        /// <summary>A stick, about 180 across, with its four keys shown around it.</summary>
        public Joystick AddJoystick(string name, Widget place, KeyAxis horizontal, KeyAxis vertical)
        {
            var pad = parent.AddImage(name, Shapes.Disc, place, Theme.Ink.WithAlpha(0.45f)).Owner;
            pad.Add(new Image(Shapes.Ring) { Color = Color.White.WithAlpha(0.75f) });
            (Key[] Keys, Vector2 At)[] caps =
            [
                (horizontal.Negative, Anchor.Left), (horizontal.Positive, Anchor.Right),
                (vertical.Negative, Anchor.Bottom), (vertical.Positive, Anchor.Top),
            ];
            // An axis direction without keys gets no cap, and keys[0] would throw on it.
            foreach (var (keys, at) in caps.Where(cap => cap.Keys.Length > 0))
            {
                // Replaces the offset that AddKeyCap chose. On a stick 180 across, the left cap
                // moves 0.5 * 180 * 0.3 = 27 units inwards.
                pad.AddKeyCap(keys[0], at).Widget.Offset = (Anchor.Centre - at) * place.Size * 0.3f;
            }

            // Both sides come from the width, which keeps the knob round. The same Widget goes to
            // the image and to the Joystick that moves it.
            var knobPlace = Widget.Sized(place.Size.X * 0.44f, place.Size.X * 0.44f);
            pad.AddImage("Knob", Shapes.Slab(Theme.Secondary, round: true), knobPlace);
            return pad.Add(new Joystick { Knob = knobPlace, HorizontalKeys = horizontal, VerticalKeys = vertical });
        }
    }
}
