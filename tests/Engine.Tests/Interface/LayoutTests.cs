/*
 * Checks where the canvas puts its elements: anchors under a scaled canvas, offsets from an
 * anchor, a column of rows, and text fitted to its box. The tests change a property and then read
 * the resulting rectangles or positions; only the one that changes the window runs a step first.
 */
namespace SizzleStreet.Engine.Tests.Interface;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1600, 1200)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void A_corner_stays_in_its_corner_as_the_window_changes(int width, int height, float wide, float high)
    {
        Root.SceneObject.Add(new CanvasScaler());
        // The expected sizes follow from the scale: 720 / 1080 = .667 makes 1280 into 1920. At
        // 1024 by 768 the scale is .64, which gives 1600 by 1200 and not the 1440 by 1080 of a
        // fixed height.
        Root.Get<CanvasScaler>().Match = 1;
        var corner = Add(Add(Root, 0, 0), 100, 100);
        var stretched = (RectTransform)corner.Parent!;
        (stretched.AnchorMin, stretched.AnchorMax) = (Vector2.Zero, Vector2.One);
        // Anchors and pivot together in the upper right pin the element's own corner to that of
        // its parent, which itself fills the canvas.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        Screen.Size = new Vector2(width, height);
        Step();

        Assert.True(Vector2.Distance(new Vector2(wide, high), stretched.Rect.Size) < .1f);
        Assert.True(Vector2.Distance(Screen.Size, corner.ScreenRect.Max) < .1f);
    }

    [Fact]
    public void Placing_by_world_position_is_kept_as_an_offset_from_the_anchor()
    {
        var marker = Add(Root, 10, 10);
        marker.AnchorMin = marker.AnchorMax = Vector2.One;

        marker.Position = new Vector3(1200, 700, 0);

        // The anchor is the canvas's upper right corner at (1280, 720), so 1200 - 1280 = -80 and
        // 700 - 720 = -20.
        Assert.Equal(new Vector2(-80, -20), marker.AnchoredPosition);
    }

    [Fact]
    public void A_list_closes_up_and_reorders_at_once()
    {
        var list = Add(Root, 100, 0);
        list.Layout = FlowLayout.Column(10) with { FitsHeight = true };
        var rows = new[] { Add(list, 100, 40), Add(list, 100, 40), Add(list, 100, 40) };
        // Three rows of 40 with two gaps of 10 make 140, so the first centre lies at 70 - 20 = 50.
        Assert.Equal([50, 0, -50], rows.Select(row => row.LocalPosition.Y));

        rows[1].SceneObject.SetActive(false);
        rows[2].SiblingIndex = 0;

        // The row that is off takes neither room nor a gap: 40 + 10 + 40 = 90, with centres at 25
        // and -25. No step runs in between, so the layout must be current when read.
        Assert.Equal(90, list.Rect.Height);
        Assert.Equal([25, -25], new[] { rows[2].LocalPosition.Y, rows[0].LocalPosition.Y });
    }

    [Theory]
    [InlineData("Short", false, true)]
    [InlineData("Far too many words for one line", false, false)]
    [InlineData("Wraps in two", true, true)]
    public void Text_wraps_or_shrinks_until_it_fits(string text, bool wrap, bool keepsSize)
    {
        var label = new Label { Text = text, Style = new TextStyle(40, Wrap: wrap) };
        Add(Root, 220, 100, label);

        Assert.Equal(keepsSize, label.ShownFontSize == 40);
        Assert.InRange(label.ShownSize.X, 50, 220);
        // Two lines at size 40 are more than 80 high, while a single line stays below that.
        Assert.Equal(wrap, label.ShownSize.Y > 80);
    }
}
