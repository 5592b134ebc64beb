using SizzleStreet.Playtest.Gallery;

namespace SizzleStreet.Game.Tests.Views;

public sealed class ScreenFitTests
{
    /// <summary>Text that has to shrink further than this needs more room.</summary>
    private const float SmallestTextShare = .7f;

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Every_button_is_whole_and_free_and_every_text_has_room(int shape, bool touch)
    {
        var faults = new List<string>();
        foreach (var (name, view) in ScreenTour.Of(ScreenTour.Shapes[shape].Size, touch))
        {
            faults.AddRange(view.FindAllInChildren<Button>()
                .Where(button => button.IsInteractable && !IsInList(button) && !IsWholeAndFree(button))
                .Select(button => $"{name}: button {button.Name}"));
            faults.AddRange(view.FindAllInChildren<Label>()
                .Where(label => label.ShownFontSize < label.Style.Size * SmallestTextShare)
                .Select(label => $"{name}: text {label.Text}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Over the world, the HUD is posed with all it can show at once, so texts that never meet in play may meet here; the
    /// buttons that give way to the video button fade out rather than leave, and count only while they can be seen.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void No_two_texts_that_can_be_seen_overlap(int shape, bool touch)
    {
        var faults = new List<string>();
        foreach (var (name, view) in ScreenTour.Of(ScreenTour.Shapes[shape].Size, touch))
        {
            var shown = view.FindAllInChildren<Label>()
                .Where(label => label.IsRunning && IsSeen(label) && label.Text.Trim().Length > 0)
                .Where(label => label.FindInParents<ScrollView>() is null)
                .Select(label => (label.Text, Extent: Inked(label)))
                .ToList();
            faults.AddRange(shown.SelectMany((one, index) => shown.Skip(index + 1)
                .Where(other => one.Extent.Overlaps(other.Extent))
                .Select(other => $"{name}: \"{one.Text}\" and \"{other.Text}\"")));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Whether a text is drawn at all: neither it nor any group that holds it has faded to nothing.</summary>
    private static bool IsSeen(Label label)
    {
        var alpha = label.Color.A;
        for (var node = label.Transform; node is not null && alpha > 0; node = node.Parent)
        {
            alpha *= node.SceneObject.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        }

        return alpha > 0;
    }

    private static bool IsInList(Button button) => button.FindInParents<ScrollView>() is not null;

    /// <summary>Roughly where a label's letters are on the screen: its lines, less a little above and below.</summary>
    private static Rect Inked(Label label)
    {
        var (box, size, font) = (label.Rect.Rect, label.ShownSize, label.ShownFontSize);
        var left = label.Style.Alignment switch
        {
            TextAlignment.Left => box.Min.X,
            TextAlignment.Right => box.Max.X - size.X,
            _ => box.Center.X - size.X / 2,
        };
        var inked = new Rect(left, box.Center.Y - size.Y / 2 + font * .15f, size.X, size.Y - font * .3f);
        return Rect.FromCorners(OnScreen(label, inked.Min), OnScreen(label, inked.Max));
    }

    private static Vector2 OnScreen(Label label, Vector2 point) =>
        label.Transform.TransformPoint(new Vector3(point, 0)).XY;

    private static bool IsWholeAndFree(Button button) =>
        button.IsReachable
        && Screen.SafeArea.Contains(button.Rect.ScreenRect.Min) && Screen.SafeArea.Contains(button.Rect.ScreenRect.Max);
}
