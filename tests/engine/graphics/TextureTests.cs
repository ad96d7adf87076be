namespace Wheelhouse.Tests.Engine;

public class TextureTests
{
    [Fact]
    public void A_painted_picture_is_let_go_and_painted_again_the_same_only_when_asked_for_but_a_changed_one_is_kept()
    {
        var paintings = 0;
        var painted = new Texture(2, 2, pixels =>
        {
            paintings++;
            pixels.AsSpan().Fill(0x5A);
        });
        painted.PaintAhead();
        Assert.Equal(1, paintings);
        var first = painted.Pixels.ToArray();
        Assert.True(painted.ReleasePixels());
        Assert.Equal(first, painted.Pixels);
        Assert.Equal(2, paintings);
        Assert.True(painted.ReleasePixels());
        painted.PaintAhead();
        Assert.Equal(2, paintings);

        // Drawn on after painting: only the copy in memory holds what was drawn.
        painted.Pixels[0] = 1;
        painted.Changed();
        Assert.False(painted.ReleasePixels());
        Assert.Equal(1, painted.Pixels[0]);

        var blank = new Texture(2, 2);
        blank.Pixels[0] = 7;
        Assert.False(blank.ReleasePixels());
        Assert.Equal(7, blank.Pixels[0]);
    }
}
