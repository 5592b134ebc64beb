/*
 * Gathers the HUD, the screens and the overlays under one canvas, and keeps the pool of floating
 * amounts outside it, as those appear in the world. The build order follows the data: the HUD
 * yields its counters, the fly-ins aim at them, and the resulting currency flow goes to the daily
 * report and the offers.
 */
namespace SizzleStreet.Content.Screens;

/// <summary>The game scene's whole interface, from the bottom layer to the top.</summary>
internal static class GameScreens
{
    public static IEnumerable<SceneObject> Build() => [Canvas(), FloatingLabels.Pool()];

    private static SceneObject Canvas()
    {
        var views = new GameViewsManager();
        var input = InputOverlay.Build();
        var hud = Hud.Build(out var coinCounter, out var gemCounter);
        var flyIns = FloatingLabels.FlyIns(coinCounter, gemCounter);
        var currencyFlow = flyIns.Get<MonoCanvasUICurrencyFlow>();
        var canvas = Ui.ScreenCanvas("Interface")
            .With(views, new CanvasReferenceScaler(), new SceneAdsCustomInteraction())
            .With(new CanvasGroup(), out views._canvasGroup)
            .Holding(
                Ui.Layer("Safe area").With(new SafeArea()).Holding(
                    input, ItemInfo.Build(), hud, Hints.Roasting(), Hints.Tutorial()),
                MissionScreen.Build(),
                UpgradeScreen.Build(),
                SettingsScreen.Build(),
                DailyReport.Build(currencyFlow))
            .Holding(OfferScreens.All(currencyFlow))
            .Holding(flyIns, Hints.Notifications(), LoadingScreen.View(), Iris());
        // Has to follow the last Holding, because the search finds only what is already in the
        // tree. Layers that start inactive, like the transition, are included.
        views.views = canvas.FindAllInChildren<BaseView>(includeInactive: true);
        return canvas.With(new DesktopControls { _view = input.Get<UIInputView>() });
    }

    private static SceneObject Iris()
    {
        // The opening is made before the dark layer, which takes its rectangle as the mask.
        var view = new UITransition();
        var opening = Ui.Box("Opening").With(new Transition(), out view._transition);
        var dark = Ui.Layer("Dark").With(new MaskedTransition { _mask = opening.Rect, Color = Theme.Ink.Darker(.6f) });
        return Ui.Layer("Transition").Inactive().With(view).Holding(Ui.Layer("Iris").Holding(opening, dark));
    }
}
