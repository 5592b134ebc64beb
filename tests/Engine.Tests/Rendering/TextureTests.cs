/*
 * Checks how textures are painted, kept and halved, byte by byte. Paint gives the reference pixels
 * in the first tests, while Halve is compared with averages worked out by hand and then with a
 * picture drawn at half size. Expected values assume four channels a pixel, rows from the top
 * down.
 */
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
        // Premultiplied red is 255 * 128 / 255 = 128, equal to the alpha.
        Assert.Equal([128, 0, 0, 128], pixels[..4]);
        Assert.All(pixels[(4 * Texture.BytesPerPixel)..], value => Assert.Equal(0, value));
    }

    [Fact]
    public void A_picture_made_ahead_gives_the_same_pixels_back_without_painting_again()
    {
        using var teal = new SKPaint { Color = SKColors.Teal };
        // Counts runs of the painter. It must stay at 1 through two calls of MakeAhead and a
        // Release, so the pixels read after Release come from what was kept.
        var paintings = 0;
        var picture = new Texture("Stripes", 64, 32, () =>
        {
            paintings++;
            return Texture.Paint(64, 32, canvas => canvas.DrawRect(0, 0, 64, 7, teal));
        });
        // Painted apart from the texture, so it leaves the counter alone.
        var painted = Texture.Paint(64, 32, canvas => canvas.DrawRect(0, 0, 64, 7, teal));

        picture.MakeAhead();
        picture.MakeAhead();
        var first = picture.Pixels;
        picture.Release();

        Assert.Equal(painted, first);
        Assert.Equal(painted, picture.Pixels);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void An_empty_painting_has_no_pixels() => Assert.Empty(Texture.Paint(0, 5, _ => { }));

    /// <summary>
    /// Halves round up: (1 + 2 + 5 + 6) / 4 = 3.5 gives 4. An odd last column is dropped, as the
    /// 99s are, and a side of 1 stays 1, so only pairs are averaged: (0 + 255) / 2 gives 128.
    /// </summary>
    [Theory]
    [InlineData(4, 2, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new byte[] { 4, 6 })]
    [InlineData(3, 2, new byte[] { 10, 20, 99, 30, 40, 99 }, new byte[] { 25 })]
    [InlineData(1, 4, new byte[] { 0, 255, 8, 8 }, new byte[] { 128, 8 })]
    [InlineData(4, 1, new byte[] { 0, 1, 250, 251 }, new byte[] { 1, 251 })]
    public void A_smaller_level_averages_each_two_by_two(int width, int height, byte[] grays, byte[] expected)
    {
        var half = new byte[Texture.HalfOf(width) * Texture.HalfOf(height) * Texture.BytesPerPixel];

        Texture.Halve(Gray(grays), width, height, half);

        Assert.Equal(Gray(expected), half);
    }

    [Fact]
    public void A_level_halved_in_place_is_the_level_halved_apart_and_the_one_a_drawing_would_give()
    {
        var (width, height) = (8, 6);
        var whole = new byte[width * height * Texture.BytesPerPixel];
        new Random(7).NextBytes(whole);
        // Opaque pixels are valid premultiplied colours whatever the random channels hold; with a
        // lower alpha, a channel could exceed it and the drawing would not be comparable.
        for (var alpha = 3; alpha < whole.Length; alpha += Texture.BytesPerPixel)
        {
            whole[alpha] = 255;
        }

        var apart = new byte[4 * 3 * Texture.BytesPerPixel];
        Texture.Halve(whole, width, height, apart);
        var inPlace = (byte[])whole.Clone();
        Texture.Halve(inPlace, width, height, inPlace);

        // Only the front of the array holds the smaller level; what follows is left over from the
        // larger one.
        Assert.Equal(apart, inPlace[..apart.Length]);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888), whole);
        using var drawn = Texture.PaintApart(
            4, 3, canvas => canvas.DrawImage(image, SKRect.Create(4, 3), new SKSamplingOptions(SKFilterMode.Linear)));
        // At exactly half size, linear sampling also averages four pixels, but may round
        // differently by one.
        Assert.All(drawn.GetPixelSpan().ToArray().Zip(apart), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
    }

    /// <summary>Pixels whose channels all have the same value.</summary>
    private static byte[] Gray(byte[] values) =>
        [.. values.SelectMany(value => Enumerable.Repeat(value, Texture.BytesPerPixel))];
}
