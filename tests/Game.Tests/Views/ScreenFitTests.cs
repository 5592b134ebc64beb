using SizzleStreet.Playtest.Bots;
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

    /// <summary>
    /// In the shop, whose tabs stand at the top of the view as the player comes in, a toast shows where neither the tabs
    /// nor a button hides it: coming in, and looking up at the tabs.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    public void A_toast_in_the_shop_keeps_clear_of_its_tabs_and_of_the_buttons(int shape, bool touch)
    {
        var options = new SessionOptions { ScreenSize = ScreenTour.Shapes[shape].Size, Touch = touch, Fps = 20 };
        using var session = new Session(options, Saves.AfterTutorial);
        var bot = new Bot(session);
        bot.WaitForPlay();
        bot.DismissPopups();
        bot.EnterShop();
        // As the player comes in: facing the shelves, looking straight ahead.
        var shopTabs = Scenes.FindAll<ButtonShopInteraction>().Where(tab => tab.IsRunning).ToList();
        Assert.NotEmpty(shopTabs);
        var middle = shopTabs.Aggregate(Vector3.Zero, (sum, tab) => sum + tab.Transform.Position) / shopTabs.Count;
        foreach (var look in new[] { middle with { Y = Camera.Main!.Transform.Position.Y }, middle })
        {
            bot.LookAt(look);
            Toast.Show(GameConstants.NOTIFICATION_ENTER_SHOP);
            bot.Wait(1);

            var text = Inked(GameViewsManager.GetView<UINotificationView>().notificationText);
            var tabs = shopTabs.Select(OnScreen).ToList();
            var buttons = bot.Controls.FindAllInChildren<Button>().Where(button => button.IsReachable)
                .Select(button => (button.Name, button.Rect.ScreenRect));
            Assert.All(tabs, tab => Assert.False(tab.Overlaps(text), $"the toast {text} crosses a tab at {tab}"));
            Assert.All(buttons, button => Assert.False(button.ScreenRect.Overlaps(text), $"the toast hides {button.Name}"));
        }
    }

    /// <summary>
    /// A toast that goes low in the shop, clear of its tabs, leaves the notice at the foot of the shelves readable: as the
    /// player comes in, and looking a little lower or higher.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_toast_in_the_shop_leaves_its_notice_readable(int shape)
    {
        var options = new SessionOptions { ScreenSize = ScreenTour.Shapes[shape].Size, Fps = 20 };
        using var session = new Session(options, Saves.AfterTutorial);
        var bot = new Bot(session);
        bot.WaitForPlay();
        bot.DismissPopups();
        bot.EnterShop();
        var notice = Scenes.Find<ShopNotice>()!;
        var toast = GameViewsManager.GetView<UINotificationView>();
        var eyes = Camera.Main!.Transform.Position.Y;
        var ahead = notice.Face.Center with { Y = eyes };
        var shown = 0;
        foreach (var look in new[] { ahead, ahead + Vector3.Down * .5f, ahead + Vector3.Up * .5f })
        {
            bot.LookAt(look);
            Toast.Show(GameConstants.NOTIFICATION_ENTER_SHOP);
            bot.Wait(1);

            var band = toast._band.Rect.ScreenRect;
            var face = ScreenRect(notice.Face);
            shown += face.Overlaps(new Rect(Vector2.Zero, Screen.Size)) ? 1 : 0;
            Assert.False(band.Overlaps(face), $"the toast at {band} covers the notice at {face}");
            Assert.All(
                Scenes.FindAll<ButtonShopInteraction>().Where(tab => tab.IsRunning).Select(OnScreen),
                tab => Assert.False(tab.Overlaps(band), $"the toast {band} crosses a tab at {tab}"));
        }

        Assert.True(shown >= 2, "the notice was in view");
    }

    /// <summary>Where a box in the world is on the screen.</summary>
    private static Rect ScreenRect(Bounds box)
    {
        var corners = Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToScreen(new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY).ToList();
        return Rect.FromCorners(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Where a tab's face is on the screen.</summary>
    private static Rect OnScreen(ButtonShopInteraction tab)
    {
        var corners = new[] { new Vector3(-1.55f, -.4f, 0), new Vector3(1.55f, .4f, 0) }
            .Select(corner => Camera.Main!.WorldToScreen(tab.Transform.TransformPoint(corner)).XY)
            .ToArray();
        return Rect.FromCorners(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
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
