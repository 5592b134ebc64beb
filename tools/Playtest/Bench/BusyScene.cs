using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Bench;

/// <summary>The game at its busiest, seen from the cook's place: four customers, two workers, twenty boxes.</summary>
internal static class BusyScene
{
    private const int Customers = 4;
    private const int Boxes = 20;

    /// <summary>The workers clear a few while the customers walk in and the street fills.</summary>
    private const int SpareBoxes = 8;
    private const float StreetFillSeconds = 30;

    public static void Save() => Save(inSecondRestaurant: false);

    /// <summary>The same, with the burger restaurant done and the sandwich restaurant as busy.</summary>
    public static void SecondSave() => Save(inSecondRestaurant: true);

    public static void Reach(Bot bot)
    {
        bot.WaitForPlay();
        bot.WalkTo(Layout.CookPlace);
        bot.IdleUntil(
            () => Time.Now > StreetFillSeconds && Bots.Diner.Inside.Count == Customers,
            "four customers",
            seconds: 60);
        bot.LookAt(Layout.CookPlace.Position + new Vector3(0, 2.4f, 8));
        Check.That(bot.Boxes.Count >= Boxes, $"{Boxes} boxes stand in the yard, not {bot.Boxes.Count}");
    }

    private static void Save(bool inSecondRestaurant)
    {
        Saves.AfterTutorial();
        Saves.EveryItemUnlocked();
        if (inSecondRestaurant)
        {
            Saves.InSecondRestaurant();
        }
        else
        {
            Saves.Levels(counter: 2, decoration: 1);
        }

        Saves.Trays(12);
        PlayerPrefsSave.SaveShelfWorkerTime("Worker1", 600);
        PlayerPrefsSave.SaveShelfWorkerTime("Worker2", 600);
        var goods = Menu.ItemsOf(PlayerPrefsSave.StoreLevel).Where(item => item.Id.Kind != ConsumableKind.Beverage).ToList();
        PlayerPrefsSave.SaveOrderReadyShipping(
            [.. Enumerable.Range(0, Boxes + SpareBoxes).Select(i => goods[i % goods.Count].Id)]);
    }
}
