namespace SizzleStreet.Content.Screens;

/// <summary>
/// Money on the move: amounts that float up in the world, and icons that fly into the HUD's counters.
/// </summary>
internal static class FloatingLabels
{
    private static readonly Template s_amount = new("Amount", () =>
    {
        var label = new WorldUICurrency();
        return Ui.Box("Amount").With(label).Holding(
            Ui.WorldCanvas("Canvas", 400, 120, scale: .0085f, isOnTop: true)
                .Holding(Ui.Text("", 90, 400).Its(out label._labelAmount)));
    });

    public static SceneObject Pool() =>
        new SceneObject("Floating amounts").With(new WorldUICurrencyPool { _source = s_amount });

    public static SceneObject FlyIns(RectTransform coinCounter, RectTransform gemCounter)
    {
        var layer = Ui.Layer("Fly-ins");
        return layer.With(new MonoCanvasUICurrencyFlow
        {
            _poolParent = layer.Rect,
            _rectTransform = coinCounter,
            _gemRect = gemCounter,
            _sources = [.. Art.Currencies.Select(FlyingIcon)],
        });
    }

    /// <summary>An icon and an amount that rise from where the label is placed; about 0.7 units wide.</summary>
    public static SceneObject Reward()
    {
        var tween = new MonoFloatingUITween();
        var label = new MonoFloatingUIWorld { _tween = tween };
        return Ui.WorldCanvas("Reward", 700, 300, scale: 0, isOnTop: true).With(label, tween)
            .With(new CanvasGroup(), out tween._canvasGroup).Its(out tween._rectTransform)
            .Holding(
                Ui.Panel(240, 116, Palette.Gold).Scaled(3).At(y: -10),
                Ui.IconSlot(Art.Coin, 240, out label._image).At(-195),
                Ui.Text("", 190, 390).At(115).Its(out label._labelAmount));
    }

    private static Template FlyingIcon(Sprite sprite) =>
        new("Flying icon", () => Ui.Icon(sprite, 90).With(new MonoCanvasUICurrency()));
}
