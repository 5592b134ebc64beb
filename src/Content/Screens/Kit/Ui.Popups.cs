namespace SizzleStreet.Content.Screens;

internal static partial class Ui
{
    private const string WindowName = "Window";
    private const string BackdropName = "Backdrop";

    /// <summary>Makes the object that plays it spring open.</summary>
    public static Timeline PopIn { get; } = new(TimelineTrack.Scale("", Spring));

    private static Timeline Opening { get; } = new(
        TimelineTrack.Of<Image>(BackdropName, new KeyCurve((0, 0), (.2f, Theme.Shade.A)), (dim, a) => dim.Alpha = a),
        TimelineTrack.Scale(WindowName, Spring));

    private static KeyCurve Spring => new((0, .5f), (.16f, 1.05f), (.28f, 1));

    /// <summary>
    /// A whole popup, switched off: it dims and blocks the screen, frees the pointer, and springs open when shown.
    /// </summary>
    /// <param name="window">What springs open; usually a <see cref="Window"/>.</param>
    /// <param name="director">The view's page transition, if the view plays the opening itself.</param>
    public static SceneObject Popup(BaseView view, SceneObject window, MonoPageTransitionDirector? director = null)
    {
        view._isWaitShow = true;
        director?.showOperationOptions = new(Opening);
        return Layer(view.GetType().Name).Inactive()
            .With(view, new FreesPointer(), new TimelinePlayer { Timeline = Opening })
            .With(director ?? (Component)new ResetTimelineOnEnable())
            .Holding(Picture(null).Named(BackdropName).Fill().Tinted(Theme.Shade).Solid(), window.Named(WindowName));
    }

    /// <summary>
    /// A shop front: a panel under a striped awning and a sign. At most 1500 by 920 fits every screen.
    /// </summary>
    public static SceneObject Window(string title, float width, float height, Color? color = null)
    {
        var signWidth = MathF.Min(width - 200, 170 + title.Length * 38);
        var stripes = color ?? Theme.Stop;
        return Panel(width, height).At(y: -26).Holding(
            Picture(Art.Awning(width + 44, stripes), width + 44, Art.AwningHeight).Pin(Anchor.Top, y: -36),
            Panel(signWidth, 122, Palette.Gold).Pin(Anchor.Top, y: 8)
                .Holding(Text(title, 60, signWidth - 70).At(y: 6)));
    }

    /// <summary>A list that scrolls up and down, with a slim bar at its right. Rows are added to its content.</summary>
    public static SceneObject List(float width, float height, FlowLayout rows, out ScrollView view)
    {
        var content = Box("Content").Span(Anchor.TopLeft, Anchor.TopRight).Laid(rows with { Alignment = Anchor.Top });
        content.Rect.Pivot = Anchor.TopLeft;
        var thumb = Picture(Art.Pill, 12, height / 4).Tinted(Palette.Wood).Pin(Anchor.Top);
        thumb.Rect.Pivot = Anchor.Top;
        return Well(width, height).Named("List").Holding(
            Picture(null, width - 44, height - 16).At(x: -12).Tinted(Color.Clear).Solid()
                .With(new ScrollView { Content = content.Rect, Thumb = thumb.Rect }, out view)
                .Holding(content),
            Box("Scroll bar", 12, height - 40).Pin(Anchor.Right, -19).Holding(thumb));
    }
}
