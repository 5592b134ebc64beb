/*
 * Plays the upgrade screen with plenty of money and with almost none. The save passed to Play sets
 * levels and currencies, the bot clicks a real button, and the results are read from the view, the
 * HUD and the save.
 */
namespace SizzleStreet.Game.Tests.Views;

public sealed class UpgradeViewTests : ViewTest
{
    [Fact]
    public void The_last_upgrade_is_paid_for_announced_saved_and_fills_the_bars()
    {
        Play(() =>
        {
            // Leaves the counter's step from 1 to 2 as the only one missing, so a single purchase
            // must bring progress to 100%.
            Saves.Levels(counter: 1, decoration: 2);
            Saves.Coins(100_000);
            Saves.Gems(100_000);
        });
        var view = Open<UIUpgradeView>(Hud._btnUpgrade);
        var counter = view.Elements[0];
        var price = int.Parse(counter._costText.Text);
        var events = new List<EventID>();
        foreach (var id in new[] { EventID.UpgradeEstablishmentEvent, EventID.OnClickUpgradeComplete })
        {
            view.RegisterListener(id, _ => events.Add(id));
        }

        Bot.Wait(.5f);
        // Exactly two digits, so the bar cannot already stand at 100% before the purchase.
        Assert.Matches(@"^\d\d%$", view._progressElement._labelPercent.Text);
        Bot.Click(counter._upgradeButton);
        Bot.Wait(1);

        Assert.Equal([EventID.OnClickUpgradeComplete, EventID.UpgradeEstablishmentEvent], events);
        // Adding both currencies keeps the check independent of which one the card charges.
        Assert.Equal(200_000 - price, Coins + Gems);
        Assert.Equal(2, PlayerPrefsSave.GetEstablishmentLevelBy(EstablishmentType.Counter));
        Assert.Equal(("100%", 1), (view._progressElement._labelPercent.Text, Hud._imgProgressUpgrade.FillAmount));
        Assert.All(view.Elements, card => Assert.True(card._maxPaymentPanel.ActiveSelf));
    }

    [Fact]
    public void An_upgrade_that_is_too_dear_leads_to_the_currency_shop()
    {
        Play(() =>
        {
            Saves.Coins(1);
            Saves.Gems(0);
        });
        var view = Open<UIUpgradeView>(Hud._btnUpgrade);

        Bot.Click(view.Elements[0]._upgradeButton);

        Assert.Equal((false, true, 1), (view.IsRunning, View<UICurrencyShop>().IsRunning, Coins));
    }
}
