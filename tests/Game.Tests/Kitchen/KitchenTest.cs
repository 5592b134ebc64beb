/*
 * Gives kitchen tests a game session and a bot to play it: a test calls Start before anything
 * else, and Dispose ends the session.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.Kitchen;

/// <summary>A test played in the shipped game by someone who is past the lessons and has money to spend.</summary>
public abstract class KitchenTest : IDisposable
{
    private protected const int StartingCoins = 500;

    private protected Session Session { get; private set; } = null!;

    private protected Bot Bot { get; private set; } = null!;

    public void Dispose()
    {
        Session.World.MakeCurrent();
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected void Start(Action? save = null, int fps = 30)
    {
        Session = new Session(new SessionOptions { Fps = fps }, () =>
        {
            // The test's own callback comes last, so it can override the coins and any other
            // default.
            Saves.AfterTutorial();
            Saves.Coins(StartingCoins);
            save?.Invoke();
        });
        Bot = new Bot(Session);
        Bot.WaitForPlay();
    }

    private protected void Restart(double awaySeconds = 0)
    {
        Session.Restart(awaySeconds);
        Bot.WaitForPlay();
    }

    private protected void SwitchRestaurant()
    {
        GameplayManager.Instance.ChangeMap().Forget();
        // At the default 30 frames a second this is 75 frames, about the length of a switch.
        Bot.Wait(2.5f);
    }
}
