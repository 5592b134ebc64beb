namespace SizzleStreet.Content.Screens;

/// <summary>What speaks to the player over the world: toasts, the lessons' hints and the grill's bar.</summary>
internal static class Hints
{
    private static readonly Timeline s_sway = new(TimelineTrack.Of<RectTransform>(
        "",
        new KeyCurve((0, 0), (.5f, 34), (1.5f, -34), (2, 0)),
        (icon, x) => icon.AnchoredPosition = new Vector2(x, 0)));

    public static SceneObject Notifications()
    {
        var view = new UINotificationView { _arrowMovementArea = .2f };
        return Ui.Layer("Notifications").With(view).Holding(
            // On a disc, so that it reads as the way to turn and not as one of the arrows in the world.
            Ui.Picture(Art.Circle, 150, 150).Tinted(Theme.Shade).Inactive().Its(out view._arrowLookAt).Holding(
                Ui.Picture(Art.Ring, 150, 150).Tinted(Palette.Yellow),
                Ui.Icon(Art.Arrow, 100).At(8)),
            // Under the HUD's row, above the customers' bubbles; where that would hide the shop's tabs, above the plate's
            // and the stick's corners instead.
            Ui.Box("Toast's place").Pin(Anchor.Top, y: -192).Its(out view._place),
            Ui.Box("Toast's place in the shop").Pin(Anchor.Bottom, y: 250).Its(out view._placeInShop),
            Ui.Box("Toast").With(new CanvasGroup { Alpha = 0 }, out view.canvasGroup).Holding(
                Ui.Picture(Art.Band, 1100, 88).Tinted(Theme.Shade).Its(out view._band),
                Ui.Text("", 48, 860).At(y: 2).Its(out view.notificationText)));
    }

    public static SceneObject Tutorial()
    {
        var view = new UITutorial();
        var (look, walk) = Device.IsMobile
            ? (Card("Look around", "Drag anywhere on the screen", Swaying(Art.Pointer)),
                Card("Take a walk", "Push the stick at the bottom left", Stick()))
            : (Card("Look around", "Move the mouse", Swaying(Art.Mouse)),
                Card("Take a walk", "Hold W, A, S or D", WalkingKeys()));
        return Ui.Layer("Tutorial").Inactive().With(view).Holding(
            Ui.Picture(null).Fill().Tinted(Theme.Shade).As(out view._panelBlack),
            look.As(out view._objTutorialViewCamera),
            walk.As(out view._objTutorialControlMovement),
            Ui.Box("Hand").As(out view._objHand).Holding(
                Ui.Picture(Art.Ring, 230, 230).Tinted(Palette.Yellow).With(Pulse()),
                Ui.Sparkles(130).Its(out view._particleHand),
                // Its fingertip on the icon's right, so that the hand keeps off the caption below the icon.
                Ui.Icon(Art.Pointer, 110).At(52, -6).Turned(roll: 32).Its(out view._handIcon),
                // Up and to the left, away from the pointing hand and clear of the button above the one pointed at.
                Ui.Text("", 40, 220).At(-150, 120).Tinted(Palette.Yellow).Its(out view._txtPrompt)));
    }

    public static SceneObject Roasting()
    {
        var view = new UIRoastingView();
        var hint = Device.IsMobile
            ? Card("Fire it up!", "Hold, and drag the flame onto the food", Swaying(Art.Pointer))
            : Card("Fire it up!", "Hold the left button and move the flame onto the food", Swaying(Art.MouseLeft));
        return Ui.Layer("Roasting").Inactive().With(view).Holding(
            Ui.Bar(760, 68, Palette.Orange, out view._imgRoasting).Pin(Anchor.Top, y: -76).Holding(
                Ui.Text("Roasting", 38, 300).At(y: 2),
                Ui.Icon(Art.Flame, 116).Pin(Anchor.Left, -6, 10).With(Pulse()),
                Ui.Icon(Art.Serve, 104).Pin(Anchor.Right, 14, 8)),
            hint.Pin(Anchor.Bottom, y: 130).Inactive().As(out view._objTutorial));
    }

    private static AnimationScaleLoop Pulse() => new() { isEnable = true, scaleTo = 1.12f, interval = 0 };

    private static SceneObject Card(string title, string advice, SceneObject picture) => Ui.Panel(700, 210)
        .Named(title).Pin(Anchor.Bottom, -40, 190).With(new AnimationDelayShow { delayTime = 0 })
        .Holding(
            Ui.Well(220, 158).At(-214, 4).Holding(picture),
            Ui.Text(title, 50, 400, TextAlignment.Left).At(120, 44).Tinted(Palette.Yellow),
            Ui.Print(advice, 29, 400, TextAlignment.Left, lines: 2).At(118, -30));

    private static SceneObject Swaying(Sprite icon)
    {
        var player = new TimelinePlayer { Timeline = s_sway };
        player.Stopped += stopped =>
        {
            if (stopped.IsRunning && stopped.SceneObject.ActiveInHierarchy)
            {
                stopped.Play();
            }
        };
        return Ui.Icon(icon, 116).With(player, new ResetTimelineOnEnable());
    }

    private static SceneObject Stick() => Ui.Chip(136, 136).Holding(Swaying(Art.Disc(Theme.Paper)).Scaled(.6f));

    private static SceneObject WalkingKeys() => Ui.Box("Keys").Holding(
        Ui.KeyCap("W", 62).At(0, 33).With(Pulse()),
        Ui.Row(3, Ui.KeyCap("A", 62), Ui.KeyCap("S", 62), Ui.KeyCap("D", 62)).At(y: -33));
}
