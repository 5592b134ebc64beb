/*
 * Checks that the still picture made for a window size matches the loading screen laid out by a
 * running session of that size. The session supplies the bar's rectangle, and AssertColour then
 * samples single pixels of the still at places worked out from it. Pixel and ToBytes bring both
 * sides to three bytes, so alpha is not compared.
 */
using SizzleStreet.Content.Kit;
using SizzleStreet.Content.Screens;

namespace SizzleStreet.Game.Tests.Views;

public sealed class LoadingStillTests
{
    /// <summary>Out of 255, for the edges' smoothing and the gradients' steps.</summary>
    private const int Tolerance = 24;

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1280, 1024)]
    public void The_still_has_the_bar_and_the_floor_where_the_loading_screen_lays_them(int width, int height)
    {
        using var session = new Session(new SessionOptions { ScreenSize = new Vector2(width, height), Fps = 20 });
        session.Step();
        var bar = ((RectTransform)UILoadingScene.Instance._loadingBar.Transform.Parent!).ScreenRect;
        var still = LoadingScreen.Still(width, height);

        var track = Palette.Walnut.Mix(Palette.Brown, .5f);
        AssertColour(track, still, bar.Center);
        // A point 7% up from the bar's lower edge lies on its dark rim, not on the track.
        AssertColour(Theme.Ink, still, new Vector2(bar.Center.X, bar.Min.Y + bar.Size.Y * .07f));

        // Above the chequers, whose squares are a few pixels high on small screens, runs a dark strip.
        var unit = bar.Size.X / 820;
        // The bar is 820 units wide, so a bar of 410 pixels makes a unit half a pixel and puts
        // this point 32.5 pixels up.
        AssertColour(Theme.Ink, still, new Vector2(width / 2f, 65 * unit));
    }

    private static void AssertColour(Color expected, Texture still, Vector2 place)
    {
        var (actual, wanted) = (Pixel(still, place), ToBytes(expected));
        Assert.True(
            Enumerable.Range(0, 3).All(channel => Math.Abs(actual[channel] - wanted[channel]) <= Tolerance),
            $"at {place}: {string.Join(',', actual)} in place of {string.Join(',', wanted)}");
    }

    /// <summary>Screens count from the bottom, pictures from the top.</summary>
    private static byte[] Pixel(Texture still, Vector2 place)
    {
        // In a picture 720 high, place Y 0 is row 719.
        var (x, y) = ((int)place.X, still.Height - 1 - (int)place.Y);
        return still.Pixels.AsSpan((y * still.Width + x) * Texture.BytesPerPixel, 3).ToArray();
    }

    private static byte[] ToBytes(Color color) =>
        [(byte)MathF.Round(color.R * 255), (byte)MathF.Round(color.G * 255), (byte)MathF.Round(color.B * 255)];
}
