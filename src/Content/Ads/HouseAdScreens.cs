/*
 * Builds the canvas of the house ads around one HouseAdScreen, whose fields the two builders fill
 * through out arguments as they create each widget. The page and the banner both start inactive,
 * and the screen's Open and ShowBanner turn them on. Words that change with the poster start
 * empty, and Open writes them.
 */
namespace SizzleStreet.Content.Ads;

/// <summary>The house ads: a page for the three full-screen formats, and a strip for the banner.</summary>
internal static class HouseAdScreens
{
    /// <summary>Above everything the game draws, the loading screen included.</summary>
    private const int SortOrder = 1000;

    public static SceneObject Build()
    {
        var screen = new HouseAdScreen();
        // With attaches the screen before Banner and Page run, so its fields are still null at
        // that moment; all of them are set by the time Build returns.
        return Ui.ScreenCanvas("House ads", SortOrder).With(screen).Holding(Banner(screen), Page(screen));
    }

    /// <summary>
    /// The rays, the disc and the dish share the centre at -380, so the rays turn about the dish.
    /// </summary>
    private static SceneObject Page(HouseAdScreen screen) => Ui.Picture(null).Named("Page").Fill().Solid().Inactive()
        .As(out screen._page).Its(out screen._backdrop)
        .With(new FreesPointer())
        .Holding(
            Ui.Rays(2600, Palette.White.WithAlpha(.45f)).At(-380).Its(out screen._rays),
            Ui.Picture(Art.Circle, 680, 680).At(-380).Tinted(Palette.Butter),
            Ui.Icon(Poster.All[0].Dish, 680).At(-380).Its(out screen._dish),
            Ui.Text("", 110, 700).At(390, 210).Its(out screen._headline),
            Ui.Text("", 190, 740).At(390, 40).Tinted(Palette.Yellow).Its(out screen._name),
            Ui.Panel(720, 130).At(390, -150).Holding(Ui.Print("", 50, 640).At(y: Ui.Lift).Its(out screen._slogan)),
            Ui.Text("Only on Sizzle Street", 40, 640).At(390, -270),
            Ui.Chip(110, 70).Pin(Anchor.TopLeft, 95, -80).Holding(Ui.Text("Ad", 36, 80)),
            Ui.Chip(440, 80).Pin(Anchor.TopRight, -380, -80).Holding(Ui.Text("", 40, 390).Its(out screen._countdown)),
            Ui.RoundButton("Close ad", Art.Cross, Theme.Stop, 100).Pin(Anchor.TopRight, -90, -82)
                .Its(out screen._close),
            Ui.Bar(1400, 44, Palette.Yellow, out screen._progress).Pin(Anchor.Bottom, y: 70));

    private static SceneObject Banner(HouseAdScreen screen)
    {
        // The banner keeps the first poster's words for good, as ShowBanner changes only its
        // corner and its background.
        var poster = Poster.All[0];
        // The well is 6 smaller each way than the picture behind it, so the background given to
        // ShowBanner shows as a rim 3 wide.
        return Ui.Picture(null, 640, 46).Named("Banner").Solid().Inactive().Its(out screen._banner).Holding(
            Ui.Well(634, 40, poster.Color),
            Ui.Icon(Art.Burger, 38).Pin(Anchor.Left, 34),
            Ui.Text($"{poster.Headline} {poster.Name}", 26, 230).At(-140).Tinted(Palette.Yellow),
            Ui.Text(poster.Slogan, 22, 270).At(120),
            Ui.Well(44, 28, Palette.Cream).Pin(Anchor.Right, -34).Holding(Ui.Print("Ad", 18, 36)));
    }
}
