namespace SizzleStreet.Content.Screens;

/// <summary>The bubbles under the crosshair that describe what is aimed at.</summary>
internal static class ItemInfo
{
    private const float Below = -130;

    /// <summary>
    /// A tray's label hangs below what is aimed at in it, by more or less as the tray is near or far, so the tray's
    /// count stands beside the crosshair instead.
    /// </summary>
    private const float Beside = 260;

    public static SceneObject Build()
    {
        var view = new UIInfoBoxFood();
        return Ui.Layer("Item info").With(view).Holding(
            Ui.Panel(430, 150).At(y: Below - 20).Its(out view._targetShow).Holding(
                Ui.Well(112, 106).At(-140, 4).Holding(Ui.IconSlot(Art.Box, 100, out view._imageFood)),
                Ui.Print("", 36, 260, TextAlignment.Left).At(62, 29).Its(out view._txtNameFood),
                Ui.Text("", 34, 260, TextAlignment.Left).At(64, -19).Tinted(Palette.Yellow)
                    .Its(out view._txtCountFood)),
            Ui.Chip(290, 68).At(Beside).Its(out view._targetShowFoodOnCounter)
                .Holding(Ui.Text("", 36, 250).At(y: 2).Its(out view._txtCountFoodOnCounter)),
            Ui.Chip(350, 68).At(Beside + 30).Its(out view._targetShowAmountAds).Holding(
                Ui.Icon(Art.Gift, 80).Pin(Anchor.Left, 24, 4),
                Ui.Text("", 36, 260).At(28, 2).Its(out view._txtAmountAds)));
    }
}
