/*
 * Makes the banners and flyers that Build adds to the HUD layer. None of them moves itself here: a
 * banner's component receives the panel and two marker places, and a flyer's component receives a
 * list of waypoints and a duration. Positions are offsets from the screen's edge in the HUD's own
 * units, before it is shrunk.
 */
namespace SizzleStreet.Content.Screens;

// The banners that slide in from the right, and the offers that drift in from the left.
internal static partial class Hud
{
    private const float BannerWidth = 560;
    /// <summary>
    /// Offsets are to the banner's centre. In, at -304, leaves a gap of 24 to the right edge; out,
    /// at 360, puts its left side 80 beyond that edge.
    /// </summary>
    private const float BannerIn = -BannerWidth / 2 - 24;
    private const float BannerOut = BannerWidth / 2 + 80;
    private const float FlightSeconds = 18;
    private const int FlightPoints = 40;

    /// <summary>
    /// The markers and the panel share one anchor and one y, so the slide is purely sideways, and
    /// the panel starts at the outer place.
    /// </summary>
    private static SceneObject Banner(
        SceneObject panel, float y, out Transform moving, out Transform from, out Transform to) =>
        Ui.Layer("Banner").Holding(
            Ui.Box("Out").Pin(Anchor.Right, BannerOut, y).Its(out from),
            Ui.Box("In").Pin(Anchor.Right, BannerIn, y).Its(out to),
            panel.Pin(Anchor.Right, BannerOut, y).Its(out moving));

    /// <summary>
    /// The reward icons are put in a list because they are read twice, for the component's images
    /// and for the row; a lazy query would create a second set that the component doesn't know.
    /// </summary>
    private static SceneObject ClaimBanner()
    {
        var banner = new ClaimAchievementInMainScreen();
        var rewards = Enumerable.Range(0, MissionScreen.RewardSlots).Select(_ => RewardIcon()).ToList();
        banner._imgIconReward = [.. rewards.Select(icon => icon.Get<Image>())];
        var panel = Ui.Panel(BannerWidth, 190).Holding(
            Ui.Print("", 29, BannerWidth - 110, lines: 2).At(24, 46).Its(out banner._txtContent),
            Ui.Row(8, rewards).At(-100, -28).Scaled(.56f),
            Ui.Button("Claim", null, Theme.Go, 190, 82).At(160, -30).Its(out banner._btnClaim),
            Ui.Icon(Art.Star, 96).Pin(Anchor.TopLeft, 22, -24).Turned(roll: 14));
        return Banner(panel, 150, out banner._itemMove, out banner._posFrom, out banner._posTo).With(banner);

        static SceneObject RewardIcon() =>
            Ui.Icon(Art.Gift, Art.IconSize).Holding(Ui.Text("", 48, 130).Pin(Anchor.Bottom, y: 10));
    }

    private static SceneObject StaffBanner()
    {
        var banner = new UIRewardHireStaff();
        var panel = Ui.Panel(BannerWidth, 130).Holding(
            CrewPortrait.Of(0, 124).Pin(Anchor.Left, 62, 16),
            Ui.Print("Need a hand\nwith the boxes?", 28, 220, lines: 2).At(-44, 5),
            Ui.VideoButton("Hire", 184, 84).At(166, 3).Its(out banner._btnVideo));
        // With y = -14 and a height of 130 this banner reaches up to 51, just under the claim
        // banner's lower side at 55, so both fit on screen together.
        return Banner(panel, -14, out banner._itemMove, out banner._posFrom, out banner._posTo).With(banner);
    }

    /// <param name="side">-1 keeps to the lower lane, 1 to the upper.</param>
    private static SceneObject Flyer(string name, Sprite icon, Color color, float side)
    {
        // One more point than FlightPoints, so that the last index gives exactly 1 and the path
        // ends outside again. The list also ensures that the path and the layer hold the same
        // objects.
        var points = Enumerable.Range(0, FlightPoints + 1).Select(index => Waypoint(index, side)).ToList();
        var flyer = new UIBoosterFlyInScreen
        {
            pathPoints = points.ConvertAll(point => point.Transform),
            duration = FlightSeconds,
        };
        var start = points[0].Rect.AnchoredPosition;
        // The waypoints are siblings of the flyer, not its children, or they would travel along
        // with it.
        return Ui.Layer(name).Holding(points).Holding(
            Ui.Pressable("Flyer", Art.Disc(color), 176, 176).Pin(Anchor.Left, start.X, start.Y)
                .With(flyer, new AnimationClickButton()).Its(out flyer._btnWatchVideo)
                .Holding(
                    Ui.Box("Icon").At(y: 12).Scaled(icon == Art.Box ? 1.4f : .9f)
                        .Holding(Ui.Icon(icon, Art.IconSize).Its(out flyer._imgIcon)),
                    Ui.Sparkles(130, loops: true),
                    Ui.Icon(Art.Video, 66).Pin(Anchor.TopRight, -16, -18).Turned(roll: -12),
                    Ui.Text("", 36, 220).Pin(Anchor.Bottom, y: 14).Its(out flyer._txtContent)));
    }

    /// <summary>In from beyond the edge, round in small loops, and out again.</summary>
    private static SceneObject Waypoint(int index, float side)
    {
        // Without the cast this would be an integer division, giving 0 for each index but the
        // last.
        var along = (float)index / FlightPoints;
        // How far in the flyer is, from 0 at both ends to 1. The factor 2.5 with the cap makes it
        // arrive early: it is fully in from index 6 to index 34.
        var depth = MathF.Min(1, MathF.Sin(along * MathF.PI) * 2.5f);
        // Three full circles over the flight.
        var (sway, bob) = MathF.SinCos(along * 3 * MathF.Tau);
        // Fully in, x swings between 140 and 240. At index 0 it is -160, which hides the 176 wide
        // flyer past the left edge.
        var x = float.Lerp(-160, 190 + 50 * sway, MathF.Sin(depth * MathF.PI / 2));
        return Ui.Box("Waypoint").Pin(Anchor.Left, x, -220 + side * 100 + 18 * bob);
    }
}
