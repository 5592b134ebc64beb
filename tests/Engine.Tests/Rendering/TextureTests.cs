using SkiaSharp;

namespace SizzleStreet.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_painting_gives_premultiplied_pixels_top_row_first_on_a_clear_ground()
    {
        using var halfRed = new SKPaint { Color = new SKColor(255, 0, 0, 128) };

        var pixels = Texture.Paint(4, 3, canvas => canvas.DrawRect(0, 0, 4, 1, halfRed));

        Assert.Equal(4 * 3 * Texture.BytesPerPixel, pixels.Length);
        Assert.Equal([128, 0, 0, 128], pixels[..4]);
        Assert.All(pixels[(4 * Texture.BytesPerPixel)..], value => Assert.Equal(0, value));
    }

    [Fact]
    public void An_empty_painting_has_no_pixels() => Assert.Empty(Texture.Paint(0, 5, _ => { }));
}
