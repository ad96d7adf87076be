/*
 * Resizes the window around a small poster made by hand and checks where the layout puts the
 * picture and the words.
 */
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Tests.Content;

public sealed class AdPosterLayoutTests : WorldTest
{
    [Fact]
    public void The_poster_follows_the_window_from_side_by_side_to_stacked_and_stays_on_screen()
    {
        var poster = Poster();
        // The last size is wide again, so the layout must also find its way back from stacked to
        // side by side.
        foreach (var (width, height, isStacked) in new[] { (1280, 720, false), (720, 1280, true), (1920, 1080, false) })
        {
            Screen.Size = new Vector2(width, height);
            // The rectangles are read only after frames have run, since the layout has to respond
            // to the new size first.
            Host.RunFrames(2);
            var (stage, words) = (poster.Stage.Widget.Placement.ScreenRect, poster.Words.Widget.Placement.ScreenRect);
            var window = Rect.OfSize(Screen.Size);
            Assert.True(window.Contains(stage) && window.Contains(words), $"{width}x{height}: off the screen");
            Assert.False(stage.Overlaps(words), $"{width}x{height}: the picture covers the words");
            Assert.Equal(isStacked, stage.Min.Y > words.Max.Y);
            // Only when stacked may the picture take more than half the width.
            Assert.Equal(isStacked, stage.Size.X > width * 0.5f);
        }
    }

    private AdPosterLayout Poster()
    {
        // Everything starts at 1 by 1, so a poster that passes owes its sizes to the layout. The
        // parts are made first because the layout is given them before it is added.
        var root = Spawn(new Canvas()).Owner.AddChild("Poster", Widget.Sized(1, 1));
        var stage = root.AddChild("Stage", Widget.Sized(1, 1));
        var words = root.AddChild("Words", Widget.Sized(1, 1));
        var name = words.AddChild("Name", Widget.Sized(1, 1)).Add(new Label("Name"));
        var slogan = words.AddChild("Slogan", Widget.Sized(1, 1)).Add(new Label("Slogan"));
        var more = words.AddChild("More", Widget.Sized(1, 1));
        return root.Add(new AdPosterLayout { Stage = stage, Words = words, Name = name, Slogan = slogan, More = more });
    }
}
