/*
 * Checks that views shown with ShowQueue stay closed behind an open popup, and that closing each
 * one starts just the next, in the order they were queued.
 */
namespace SizzleStreet.Game.Tests.Views;

public sealed class PopupQueueTests : ViewTest
{
    [Fact]
    public void Queued_popups_wait_for_the_one_on_screen_and_come_one_at_a_time()
    {
        Play();
        var settings = Open<UISetting>(Hud._btnSetting);
        BaseView[] queued = [View<UIAchievement>(), View<UIUpgradeView>()];

        Array.ForEach(queued, view => view.ShowQueue());
        Assert.Equal([false, false], queued.Select(view => view.IsRunning));

        Bot.Click(settings._btnOK);
        Assert.Equal([true, false], queued.Select(view => view.IsRunning));

        // Gives the opened view time to come in before its close button is clicked.
        Bot.Wait(.5f);
        Bot.Click(View<UIAchievement>()._btnClose);
        Assert.Equal([false, true], queued.Select(view => view.IsRunning));
    }
}
