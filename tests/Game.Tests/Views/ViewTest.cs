/*
 * Base for tests that drive a whole game session through a bot. A test calls Play first, because
 * that creates the session and the Bot which the other helpers rely on. Open, View and the
 * currency properties then act on or read the running game, and Dispose ends it.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.Views;

/// <summary>A test that plays the shipped game's screens, from a save with every lesson done.</summary>
public abstract class ViewTest : IDisposable
{
    private Session? _session;

    private protected Bot Bot { get; private set; } = null!;

    protected static UIMainView Hud => View<UIMainView>();

    protected static int Coins => CurrenciesAPI.Instance.GetAmount(CurrencyType.Soft_Currency);

    protected static int Gems => CurrenciesAPI.Instance.GetAmount(CurrencyType.Hard_Currency);

    protected static string LastToast => View<UINotificationView>().notificationText.Text;

    public void Dispose()
    {
        // Makes this session's world the current one before it is torn down; a test that failed
        // before Play has none.
        _session?.World.MakeCurrent();
        _session?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T View<T>() where T : BaseView => GameViewsManager.GetView<T>();

    protected void Play(Action? save = null)
    {
        _session = new Session(new SessionOptions { Fps = 20 }, () =>
        {
            // Runs first, so that the test's own save can override what it sets.
            Saves.AfterTutorial();
            save?.Invoke();
        });
        Bot = new Bot(_session);
        Settle();
    }

    protected void Restart()
    {
        Bot.Session.Restart();
        Settle();
    }

    /// <summary>Clicks a HUD button and waits for its popup to spring open.</summary>
    protected T Open<T>(Button button) where T : BaseView
    {
        Bot.Click(button);
        Bot.Wait(.5f);
        Assert.True(View<T>().IsRunning);
        return View<T>();
    }

    private void Settle()
    {
        Bot.WaitForPlay();
        // Gives popups that greet the player a second to come up, so that they are dismissed here
        // and not met mid-test.
        Bot.Wait(1);
        Bot.DismissPopups();
    }
}
