/*
 * Checks the screen that tells the player why the game cannot start: how its reason is broken into
 * lines, and where its button is painted. AssertWhole measures the lines with the screen's own
 * text size and compares their letters with the reason. The button test samples pixels of the
 * finished picture around the rectangle returned with it.
 */
using SizzleStreet.Content;
using SizzleStreet.Content.Screens;

namespace SizzleStreet.Game.Tests.Views;

public sealed class RefusalScreenTests
{
    private const string Held = "Another game is already running on the data folder \"/home/cook/.local/Sizzle\".";

    /// <summary>
    /// Eight names of 25 letters joined by slashes give over 200 characters without a space to
    /// break at.
    /// </summary>
    private static readonly string s_unbroken =
        $"The data folder \"/{string.Join('/', Enumerable.Repeat("a-folder-with-a-long-name", 8))}\" cannot be used.";

    /// <summary>
    /// An empty reason must not produce an empty line, as AssertWhole wants each line at least 1
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(Held)]
    [InlineData("")]
    public void The_reason_is_broken_into_lines_that_fit_and_keep_every_word(string reason) =>
        AssertWhole(reason, RefusalScreen.Lines(reason, RefusalScreen.TextSize, RefusalScreen.TextWidth));

    [Fact]
    public void A_path_too_long_for_a_line_is_broken_inside()
    {
        var lines = RefusalScreen.Lines(s_unbroken, RefusalScreen.TextSize, RefusalScreen.TextWidth);
        AssertWhole(s_unbroken, lines);
        Assert.True(lines.Count >= 3);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_button_is_painted_where_a_click_is_taken(int width, int height)
    {
        var (picture, button) = Launcher.Refusal(s_unbroken, width, height);

        // Red on the button's face, beside its caption, and the panel's paper just left of it.
        var face = Pixel(picture, new Vector2(button.Min.X + button.Width * .12f, button.Center.Y));
        var paper = Pixel(picture, new Vector2(button.Min.X - button.Height * .2f, button.Center.Y));
        Assert.True(face[0] > face[1] + 80, $"the button's face is {string.Join(',', face)}");
        Assert.True(paper.All(channel => channel > 200), $"beside the button is {string.Join(',', paper)}");
        Assert.True(button.Min.Y > 0 && button.Max.X < width);
    }

    private static void AssertWhole(string reason, List<string> lines)
    {
        using var font = Typeface.CreateFont(RefusalScreen.TextSize);
        Assert.All(lines, line => Assert.InRange(font.MeasureText(line), 1, RefusalScreen.TextWidth));
        // Spaces are dropped on both sides because a break may swallow one; any other lost, added
        // or moved character fails.
        Assert.Equal(reason.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    /// <summary>Screens count from the bottom, pictures from the top.</summary>
    private static byte[] Pixel(Texture picture, Vector2 place)
    {
        var (x, y) = ((int)place.X, picture.Height - 1 - (int)place.Y);
        return picture.Pixels.AsSpan((y * picture.Width + x) * Texture.BytesPerPixel, 3).ToArray();
    }
}
