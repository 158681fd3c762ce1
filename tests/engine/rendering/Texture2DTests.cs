/*
 * Checks that a Texture2D given a painting function runs it on the first pixel read, keeps the
 * result for later reads and writes, and refuses a result of the wrong length.
 */
namespace Headhunt.Engine.Tests.Rendering;

public sealed class Texture2DTests
{
    [Fact]
    public void A_painted_texture_paints_once_when_its_pixels_are_first_read()
    {
        var paintings = 0;
        var texture = new Texture2D(2, 1, () =>
        {
            paintings++;
            return [10, 20, 30, 40, 50, 60, 70, 80];
        });

        Assert.Equal(0, paintings);
        Assert.Equal((2, 1), (texture.Width, texture.Height));
        Assert.Equal(Color.FromBytes(50, 60, 70, 80), texture.GetPixel(1, 0));
        texture.SetPixel(0, 0, Color.White);
        Assert.Equal(255, texture.Pixels[0]);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_painting_of_the_wrong_size_is_refused_when_it_is_made()
    {
        // At four bytes a pixel, 2 by 2 needs 16 bytes. Creating the texture does not throw, since
        // nothing is painted yet.
        var texture = new Texture2D(2, 2, () => new byte[4]) { Name = "short" };

        var error = Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.Contains("short", error.Message);
    }
}
