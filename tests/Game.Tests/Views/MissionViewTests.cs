/*
 * Checks that mission tiers are offered, paid and ordered correctly in the list and on the HUD's
 * banner. Progress comes either from saved values set in Play or from AchievementManager during
 * play. Tests then claim through the bot or the views' methods and read the rows in sibling order,
 * which is their order on screen.
 */
namespace SizzleStreet.Game.Tests.Views;

public sealed class MissionViewTests : ViewTest
{
    [Fact]
    public void A_tier_claimed_in_the_list_is_paid_once_and_sinks_and_the_bar_counts_sixteenths()
    {
        Play(() =>
        {
            PlayerPrefsSave.TotalMissionComplete = 7;
            PlayerPrefsSave.SaveProgressAchievement(MissionIds.ServeCustomer, 3);
        });
        Assert.Equal(7 / 16f, View<UIAchievement>()._imgProgress.FillAmount);
        var list = Open<UIAchievement>(Hud._btnAchievement);
        var row = list._content.GetChild(0).Get<ItemAchievement>();
        Assert.Equal((16, "3/3"), (list._content.ChildCount, row._txtCountNeed.Text));
        var coins = Coins;

        Bot.Click(row._btnClaim);
        var paid = Coins;
        // Claims the same tier again, through the row and through the banner; neither may pay, so
        // the coins must still equal paid.
        row.ClaimReward();
        Hud.claimAchievement.ClaimAchievement();

        Assert.True(paid > coins);
        // The claimed row moves to the last of 16 places, and the eighth completed mission makes
        // the bar 8/16.
        Assert.Equal((paid, 15, .5f), (Coins, row.Transform.SiblingIndex, list._imgProgress.FillAmount));
        Assert.Equal(
            [true, true, false, false], list._rewardCompleteAchievementViews.Select(c => c._bgDone.ActiveSelf));
    }

    [Fact]
    public void A_tier_reached_while_the_list_was_closed_is_at_the_top_when_it_opens_again()
    {
        Play();
        var list = Open<UIAchievement>(Hud._btnAchievement);
        Bot.Click(list._btnClose);
        Bot.Wait(1);

        // Both tiers are reached at once, so their rows must come before the unfinished one for
        // serving customers.
        AchievementManager.Instance.UpdateAchievement(MissionIds.FinishDay, 1);
        AchievementManager.Instance.UpdateAchievement(MissionIds.BuyIngredient, 10);
        Open<UIAchievement>(Hud._btnAchievement);

        var top = Enumerable.Range(0, 3).Select(index => list._content.GetChild(index).Get<ItemAchievement>());
        Assert.Equal(
            ["Finish day 1", "Buy 10 boxes of ingredients", "Serve 3 customers"], top.Select(row => row._txtContent.Text));
        Assert.True(top.First()._btnClaim.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_banner_offers_a_reached_tier_and_leaves_once_it_is_claimed()
    {
        Play();
        var banner = Hud.claimAchievement;

        AchievementManager.Instance.UpdateAchievement(MissionIds.ServeCustomer, 3);
        Bot.Wait(1);
        Assert.Equal("Serve 3 customers", banner._txtContent.Text);
        Bot.Click(banner._btnClaim);

        Assert.True(PlayerPrefsSave.IsDoneSubAchievement(MissionIds.ServeCustomer, 0));
        Assert.False(banner._btnClaim.Rect.ScreenRect.Overlaps(Screen.SafeArea));
    }
}
