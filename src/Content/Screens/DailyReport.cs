/*
 * Lays out the end-of-day popup and ties it to a UIEndDay view. The figures start as empty texts;
 * Its calls and out arguments store them, and both buttons, in the view's fields, through which
 * they are filled and used later.
 */
namespace SizzleStreet.Content.Screens;

/// <summary>The report that closes a working day.</summary>
internal static class DailyReport
{
    public static SceneObject Build(MonoCanvasUICurrencyFlow currencyFlow)
    {
        // Made before the window, since building the window writes into its fields.
        var view = new UIEndDay { _canvasUICurrency = currencyFlow, _monoPageTransition = new() };
        var window = Ui.Window("Daily Report", 960, 880).Holding(
            Ui.Row(10, Ui.Icon(Art.Calendar, 72), Ui.Text("", 56, 220).Its(out view._txtDay)).At(y: 280),
            Ui.Column(
                12,
                Line(Art.Customer, "Customers served", Palette.White, out view._txtCustomer),
                Line(Art.Coin, "Yesterday's revenue", Palette.White, out view._txtRevenueYesterday),
                Line(Art.Basket, "Spending", Palette.Coral, out view._txtSpending)).At(y: 64),
            Ui.Panel(870, 144, Palette.Butter).At(y: -184).Holding(
                Ui.Icon(Art.Coins, 110).Pin(Anchor.Left, 78, 6),
                Ui.Print("Today's revenue", 44, 400, TextAlignment.Left).At(-84, 4),
                Ui.Text("", 66, 270, TextAlignment.Right).At(260, 6).Tinted(Palette.Lime)
                    .Its(out view._txtRevenueToday)),
            Ui.VideoButton("Revenue x2", 420, 116).At(-220, -338).Its(out view._btnWatchAds),
            Ui.Button("Next day", Art.Sun, Theme.Go, 420, 116).At(220, -338).Its(out view._btnNextDay));
        // The popup gets the very transition object the view holds, so both act on the same one.
        return Ui.Popup(view, window, view._monoPageTransition);
    }

    /// <summary>
    /// The colour tints the figure only, which is how spending stands out in coral.
    /// </summary>
    private static SceneObject Line(Sprite icon, string caption, Color color, out Label figure) =>
        Ui.Well(860, 100).Holding(
            Ui.Icon(icon, 76).Pin(Anchor.Left, 70),
            Ui.Print(caption, 38, 440, TextAlignment.Left).At(-64),
            Ui.Text("", 50, 230, TextAlignment.Right).At(280, 2).Tinted(color).Its(out figure));
}
