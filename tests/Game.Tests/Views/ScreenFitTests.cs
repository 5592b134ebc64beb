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

    private static bool IsInList(Button button) => button.FindInParents<ScrollView>() is not null;

    private static bool IsWholeAndFree(Button button) =>
        button.IsReachable
        && Screen.SafeArea.Contains(button.Rect.ScreenRect.Min) && Screen.SafeArea.Contains(button.Rect.ScreenRect.Max);
}
