/*
 * Plays the game through a bot and checks what the HUD and the views over play show, from timers
 * and balances to stock bubbles and the turning arrow. Each test starts with Play, sometimes
 * passing an action that sets saved values, then clicks through the bot or calls a view directly.
 * Bot.Wait lets game time pass before a check, since offers, bubbles and the clock act over time.
 */
using SizzleStreet.Content.Screens;

namespace SizzleStreet.Game.Tests.Views;

public sealed class HudTests : ViewTest
{
    /// <summary>
    /// The price is five gems: 5 become 0 with one skip, while 4 stay 4, nothing is skipped and
    /// UICurrencyShop runs.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(4, 4, false)]
    public void Skipping_a_delivery_costs_five_gems_or_leads_to_the_shop(int gems, int left, bool isSkipped)
    {
        Play(() => Saves.Gems(gems));
        var skips = 0;
        Hud.InitOrderShop("earlier", () => skips += 10, 1);
        // The second order must replace the first one's callback: if a click ran both, skips would
        // be 11 instead of 1.
        Hud.InitOrderShop("order", () => skips++, 1);
        // The timer drops the fraction: 61.9 seconds read 01:01, where rounding would give 01:02.
        Hud.UpdateTimeOrderShop("order", 61.9f, 1);
        Assert.Equal("Next Delivery in: 01:01", Hud._uiItemTimeOrderShop.txtTime.Text);

        Bot.Click(Hud._uiItemTimeOrderShop._btnSkipTimeGem);

        Assert.Equal((isSkipped ? 1 : 0, $"{left}"), (skips, Hud._txtGem.Text));
        Assert.Equal(!isSkipped, View<UICurrencyShop>().IsRunning);
    }

    [Fact]
    public void An_offer_caught_in_flight_acts_once_and_leaves_the_screen()
    {
        Play();
        var taken = 0;
        var flyer = Hud._boosterTimeX2._btnWatchVideo;
        Hud.StartBoosterTimeX2(() => taken++, null);
        Bot.Wait(5);

        Bot.Click(flyer);
        Bot.Wait(5);

        Assert.Equal(1, taken);
        Assert.False(flyer.Rect.ScreenRect.Overlaps(Screen.SafeArea));
    }

    /// <summary>
    /// Without a hire the closing callback runs once and HireWorker stays at 0; with one the
    /// callback does not run and the progress is 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_staff_banner_closes_by_itself_only_if_nobody_is_hired(bool hires)
    {
        Play();
        var closings = 0;
        var button = Hud._uiRewardHireStaff._btnVideo;
        Hud.ShowRewardHireStaff(() => closings++);
        Bot.Wait(1);
        if (hires)
        {
            Bot.Click(button);
            Bot.WatchVideo();
        }

        Bot.Wait(61);

        Assert.Equal(
            hires ? (0, 1) : (1, 0), (closings, PlayerPrefsSave.GetProgressAchievement(MissionIds.HireWorker)));
        Assert.False(button.Rect.ScreenRect.Overlaps(Screen.SafeArea));
    }

    [Fact]
    public void A_balance_near_the_largest_number_stops_there_when_more_is_earned()
    {
        Play(() => PlayerPrefsSave.CheatGame = true);
        // Leaves the balance exactly 5 below int.MaxValue, so the million that the coin button
        // pays would overflow in a plain addition.
        CurrenciesAPI.Add(CurrencyType.Soft_Currency, int.MaxValue - 5 - Coins);
        // Read after the top-up, so the later difference comes from the click alone: only the 5
        // coins that fit count as earned.
        var earned = PlayerPrefsSave.GetEarnCurrency(CurrencyType.Soft_Currency);

        Bot.Click(Hud._btnCheatCoin);
        Bot.Wait(.5f);

        Assert.Equal((int.MaxValue, $"{int.MaxValue}"), (Coins, Hud._txtCoin.Text));
        Assert.Equal(earned + 5, PlayerPrefsSave.GetEarnCurrency(CurrencyType.Soft_Currency));
    }

    [Fact]
    public void The_clock_shows_the_moon_from_nightfall_and_the_sun_again_the_next_morning()
    {
        // The remaining time counts down, so 3 above the night mark is still day, and the
        // five-second wait carries it across.
        Play(() => PlayerPrefsSave.REMAINING_TIME_IN_DAY = GameConstants.TIME_LINE_NIGHT + 3);
        Assert.Same(Art.Sun, Hud._imgDayTime.Sprite);

        Bot.Wait(5);
        Assert.Same(Art.Moon, Hud._imgDayTime.Sprite);
        // After a restart the picture has to follow from the saved time, as the mark is not
        // crossed again.
        Restart();
        Assert.Same(Art.Moon, Hud._imgDayTime.Sprite);

        GameplayManager.Instance.dayNightManager.NextDay();
        Bot.Wait(.5f);
        Assert.Same(Art.Sun, Hud._imgDayTime.Sprite);
    }

    [Fact]
    public void The_upgrade_and_mission_captions_stay_apart_and_clear_of_the_clock_while_both_buttons_swell()
    {
        Play();
        Button[] buttons = [Hud._btnUpgrade, Hud._btnAchievement];
        foreach (var button in buttons)
        {
            // A running loop would overwrite a scale set by hand, so it is stopped first; both
            // buttons are then held at their largest together, the tightest case.
            button.Get<AnimationScaleLoop>().KillSequence();
            button.Transform.LocalScale = new Vector3(button.Get<AnimationScaleLoop>().scaleTo * PulsePeak);
        }

        var (upgrade, missions) = (CaptionOf(buttons[0]), CaptionOf(buttons[1]));
        var clock = Hud._txtDay.Transform.Parent!.Get<RectTransform>().ScreenRect;
        // Their dark outlines reach beyond the letters, so touching letters would read as one word.
        Assert.True(missions.Min.X - upgrade.Max.X >= upgrade.Height / 2, $"{upgrade} is next to {missions}");
        Assert.True(buttons[1].Rect.ScreenRect.Max.X < clock.Min.X, $"{buttons[1].Rect.ScreenRect} touches {clock}");
    }

    [Fact]
    public void A_bubble_appears_only_when_the_aim_lingers()
    {
        Play();
        var info = View<UIInfoBoxFood>();

        // Aiming at the counter after .4 seconds has to cancel this first bubble, which must still
        // be at scale 0 a second later.
        info.ShowInfoBoxFood("Chicken", 12, null);
        Bot.Wait(.4f);
        info.ShowInfoFoodOnCounter(3);
        Bot.Wait(1);

        Assert.Equal((0, 1), (info._targetShow.LocalScale.X, info._targetShowFoodOnCounter.LocalScale.X));
        Assert.Equal("Amount: <color=red>3</color>", info._txtCountFoodOnCounter.Text);
    }

    /// <summary>
    /// Aimed at from the cook's place, a tray in the near row and the one behind it show their stock beneath their own
    /// tags, and cover the tag of no other tray.
    /// </summary>
    [Fact]
    public void A_trays_stock_hangs_under_its_own_tag_and_hides_no_other()
    {
        Play();
        Bot.GoToKitchen();
        var info = View<UIInfoBoxFood>();
        var trays = MapManager.Instance.GetCurrentMap().foodCounter._foodTrays;
        var near = Bot.TrayOf(ConsumableId.Chicken);
        // Another row means more than .2 away in depth; of those trays, the one closest sideways
        // is the one behind.
        var behind = trays.Where(tray => MathF.Abs(tray.Transform.Position.Z - near.Transform.Position.Z) > .2f)
            .MinBy(tray => MathF.Abs(tray.Transform.Position.X - near.Transform.Position.X))!;
        foreach (var aimed in new[] { near, behind })
        {
            Bot.AimAt(aimed.FindAllInChildren<Food>().First(food => food.EnableCollider));
            Bot.Wait(1);

            var bubble = ((RectTransform)info._targetShowFoodOnCounter).ScreenRect;
            var tag = Camera.Main!.WorldToScreen(aimed.Tag!.Position).XY;
            Assert.True(bubble.Max.Y < tag.Y && bubble.Min.X < tag.X && tag.X < bubble.Max.X, $"{bubble} under {tag}");
            Assert.True(Screen.SafeArea.Contains(bubble.Min) && Screen.SafeArea.Contains(bubble.Max));
            // A tag counts as hidden if either of its two points is in the bubble; points behind
            // the camera are left out.
            var hidden = trays.Where(tray => tray != aimed && TagOnScreen(tray).Any(bubble.Contains));
            Assert.Empty(hidden.Select(tray => tray.Id.SubId));
        }
    }

    /// <summary>The stock shown for the tray aimed at follows an item that the plate gives back to it, under the aim.</summary>
    [Fact]
    public void A_trays_stock_counts_what_an_undo_gives_back()
    {
        Play();
        var info = View<UIInfoBoxFood>();
        var tray = Bot.TrayOf(ConsumableId.Chicken);
        Bot.PutOnPlate(ConsumableId.Chicken, ConsumableId.Chicken);
        Bot.Wait(1);
        Assert.Equal(tray, InteractionManager.Instance.Target<TrayFood>()?.originTray);
        // Counted with two pieces already on the plate, so undoing one gives stock + 1.
        var stock = tray.GetTotalFood();
        Assert.Equal($"Amount: <color=white>{stock}</color>", info._txtCountFoodOnCounter.Text);

        Bot.Undo();

        Assert.Equal(tray, InteractionManager.Instance.Target<TrayFood>()?.originTray);
        Assert.Equal(stock + 1, tray.GetTotalFood());
        Assert.Equal($"Amount: <color=white>{stock + 1}</color>", info._txtCountFoodOnCounter.Text);
    }

    /// <summary>The bottom of a tray's tag and its middle, where the name is, as seen.</summary>
    private static IEnumerable<Vector2> TagOnScreen(BaseTray tray) =>
        new[] { 0, .07f }.Select(up => Camera.Main!.WorldToScreen(tray.Tag!.Position + Vector3.UnitY * up))
            .Where(seen => seen.Z > 0)
            .Select(seen => seen.XY);

    /// <summary>
    /// The camera holds the target, so its position is relative to the view, with Z ahead. At (0,
    /// 0, 9) it is straight in front and the arrow has scale 0; at (30, 0, 5) it is far right, so
    /// the arrow sits at .7 of the width; at (-3, 0, -1) it is behind on the left, so at .3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 0, .5f, .5f)]
    [InlineData(30, 0, 5, 1, .7f, .5f)]
    [InlineData(-3, 0, -1, 1, .3f, .5f)]
    [InlineData(0, 30, 5, 1, .5f, .7f)]
    public void The_arrow_shows_the_way_to_turn(float x, float y, float z, float scale, float across, float up)
    {
        Play();
        var view = View<UINotificationView>();
        var target = new SceneObject("Target").At(x, y, z);
        Camera.Main!.SceneObject.Holding(target);

        view.ShowLookAt(target.Transform);
        Bot.Wait(.5f);

        Assert.Equal(scale, view._arrowLookAt.LocalScale.X);
        Assert.True(Vector2.Distance(new Vector2(across, up) * Screen.Size, view._arrowLookAt.Position.XY) < 1);
    }

    /// <summary>How far an out-back ease carries a pulse past its end.</summary>
    private const float PulsePeak = 1.02f;

    /// <summary>Where the caption's letters are on the screen, rather than the box they are laid out in.</summary>
    private static Rect CaptionOf(Button button)
    {
        var caption = button.SceneObject.FindAllInChildren<Label>().Single(label => label.Text == button.Name);
        var box = caption.Rect.ScreenRect;
        // ShownSize is in the label's own units, so it is scaled by screen width over layout
        // width: a box 100 wide that is seen 200 wide doubles the letters.
        var letters = caption.ShownSize * (box.Width / caption.Rect.Rect.Width);
        return new Rect(box.Center - letters / 2, letters);
    }
}
