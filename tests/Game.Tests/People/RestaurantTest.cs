using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.People;

/// <summary>
/// A test in the shipped game that reaches into it, for what keys and the pointer cannot time or cause.
/// </summary>
public abstract class RestaurantTest : IDisposable
{
    /// <summary>The burger restaurant's order for one raw piece of chicken.</summary>
    protected const int ChickenOrder = 4;

    private Session? _session;

    private protected Session Game => _session!;

    protected static MapItem Restaurant => MapManager.Instance.GetCurrentMap();

    public void Dispose()
    {
        _session?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a game in which the lessons are over.</summary>
    protected void Open(Action? save = null, int fps = 30)
    {
        _session = new Session(new SessionOptions { Fps = fps }, () =>
        {
            Saves.AfterTutorial();
            save?.Invoke();
        });
        Game.RunUntil(() => CustomerBlackboard.Initialized, "the restaurant opens");
    }

    private protected Diner NextWaiting()
    {
        Game.RunUntil(() => Diner.Waiting.Any(), "a customer waits", 60);
        return Diner.Waiting.First();
    }

    private protected void RunUntil(Diner diner, CustomerState state) =>
        Game.RunUntil(() => diner.State == state, $"the customer is in {state}", 200);

    private protected static void Feed(Diner diner, ConsumableId item) =>
        diner.Ticket.ProcessOrderItems([new FoodAndStatus(Menu.Item(item).Id, StatusCooking.UnCooking)]);

    protected void SwitchRestaurant()
    {
        GameplayManager.Instance.ChangeMap().Forget();
        Game.Run(3);
    }

    protected static void Post(EventID id, object? payload = null) => EventDispatcher.Instance.PostEvent(id, payload);
}
