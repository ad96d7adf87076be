/*
 * Checks when a Texture paints, drops and restores its pixels, and how parts are put into it. A
 * texture with a painter can release its memory, because reading Pixels paints it again. Once
 * drawn on by hand, or made without a painter, it must refuse. A pieced texture holds no whole
 * picture and only queues parts until they are taken or dropped.
 */
namespace Wheelhouse.Tests.Engine;

public class TextureTests
{
    [Fact]
    public void A_painted_picture_is_let_go_and_painted_again_the_same_only_when_asked_for_but_a_changed_one_is_kept()
    {
        // Counts the painter's runs, since the pixels alone can't tell a repainted picture from a
        // kept one.
        var paintings = 0;
        var painted = new Texture(2, 2, pixels =>
        {
            paintings++;
            pixels.Fill(0x5A);
        });
        painted.PaintAhead();
        Assert.Equal(1, paintings);
        var first = painted.Pixels.ToArray();
        Assert.True(painted.ReleasePixels());
        Assert.Equal(first, painted.Pixels.ToArray());
        Assert.Equal(2, paintings);
        Assert.True(painted.ReleasePixels());
        painted.PaintAhead();
        // PaintAhead leaves a picture alone that has been painted once, even though its pixels are
        // released. Only reading Pixels brings them back.
        Assert.Equal(2, paintings);

        // Drawn on after painting: only the copy in memory holds what was drawn.
        painted.Pixels[0] = 1;
        painted.Changed();
        Assert.False(painted.ReleasePixels());
        Assert.Equal(1, painted.Pixels[0]);

        var blank = new Texture(2, 2);
        blank.Pixels[0] = 7;
        // Without a painter nothing could restore the 7, so release is refused even though Changed
        // was not called.
        Assert.False(blank.ReleasePixels());
        Assert.Equal(7, blank.Pixels[0]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(512)]
    public void A_picture_starts_clear_and_comes_back_whole_each_time_it_is_painted_again(int side)
    {
        var striped = new Texture(side, side, pixels =>
        {
            // Runs at each of the four paintings, so a buffer used again with old contents would
            // fail here.
            Assert.All(pixels.ToArray(), value => Assert.Equal(0, value));
            for (var i = 0; i < pixels.Length; i++)
            {
                // A period of 251 doesn't divide the row length, so rows of the large picture
                // start with different values and a shifted or missing stretch shows up.
                pixels[i] = (byte)(i % 251);
            }
        });
        var first = striped.Pixels.ToArray();
        for (var round = 0; round < 3; round++)
        {
            Assert.True(striped.ReleasePixels());
            Assert.Equal(first, striped.Pixels.ToArray());
        }
    }

    [Fact]
    public void A_part_lands_in_a_plain_picture_but_a_pieced_one_only_hands_its_parts_on_once()
    {
        byte[] part = [1, 2, 3, 4, 5, 6, 7, 8];
        var plain = new Texture(3, 3);
        // The height follows from the data: 8 bytes at 4 per pixel and a width of 1 make 2 rows.
        // In a picture 3 wide a row takes 12 bytes, so pixel (1, 1) starts at 16 and (1, 2) at 28.
        plain.Put(1, 1, 1, part);
        Assert.Equal([0, 0, 0, 0, 1, 2, 3, 4, 0, 0, 0, 0], plain.Pixels[12..24].ToArray());
        Assert.Equal([5, 6, 7, 8], plain.Pixels[28..32].ToArray());
        // The range's end is exclusive: rows 1 and 2 changed.
        Assert.Equal((1, 3), plain.TakeChangedRows());

        var pieced = new Texture(3, 3) { IsPieced = true };
        pieced.Put(1, 0, 2, part);
        pieced.PaintAhead();
        Assert.Throws<InvalidOperationException>(() => pieced.Pixels.Length);
        // With a width of 2 the same 8 bytes make a single row, hence the height of 1.
        Assert.Equal([new Texture.Part(1, 0, 2, 1, part)], pieced.TakeParts());
        Assert.Empty(pieced.TakeParts());

        // Parts not yet taken when the picture starts afresh are of no more use.
        pieced.Put(0, 0, 1, part);
        pieced.DropParts();
        Assert.Empty(pieced.TakeParts());
        Assert.Equal(2, pieced.Version);
    }
}
