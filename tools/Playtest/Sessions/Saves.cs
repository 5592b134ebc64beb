using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Sessions;

/// <summary>Pieces of a prepared save. Each writes the store, so they combine freely before a first launch.</summary>
internal static class Saves
{
    private const int FirstCustomers = 10;

    /// <summary>Every lesson is done and the first ten customers have come and gone.</summary>
    public static void AfterTutorial()
    {
        PlayerPrefsSave.TutorialCamera = PlayerPrefsSave.TutorialMove = PlayerPrefsSave.TutorialShop = 2;
        PlayerPrefsSave.TutorialStep = 6;
        PlayerPrefsSave.TutorialBoxFood = PlayerPrefsSave.TutorialGrill = 4;
        PlayerPrefsSave.TutorialAirFryer = 3;
        PlayerPrefsSave.COUNT_CUSTOMERS = FirstCustomers;
    }

    public static void Coins(int amount) => PlayerPrefsSave.Set_Currency(CurrencyType.Soft_Currency, amount);

    public static void Gems(int amount) => PlayerPrefsSave.Set_Currency(CurrencyType.Hard_Currency, amount);

    /// <summary>The current restaurant's upgrade levels.</summary>
    public static void Levels(int counter, int decoration)
    {
        PlayerPrefsSave.SetEstablishmentLevelBy(EstablishmentType.Counter, counter);
        PlayerPrefsSave.SetEstablishmentLevelBy(EstablishmentType.Deco, decoration);
    }

    /// <summary>The burger restaurant is fully upgraded, and the sandwich restaurant is the current one.</summary>
    public static void InSecondRestaurant()
    {
        Levels(counter: 2, decoration: 2);
        PlayerPrefsSave.TutorialUnlockMap2 = 2;
        PlayerPrefsSave.StoreLevel = 1;
    }

    /// <summary>One of the current restaurant's trays.</summary>
    public static void Tray(ConsumableId item, int count) =>
        PlayerPrefsSave.SaveFoodsOnTray(FoodTrayHideItem.SaveKeyOf(Menu.Item(item).Id), count);

    /// <summary>All of the current restaurant's trays.</summary>
    public static void Trays(int count)
    {
        foreach (var item in Menu.ItemsOf(PlayerPrefsSave.StoreLevel))
        {
            Tray(item.Id.SubId, count);
        }
    }

    public static void EveryItemUnlocked()
    {
        foreach (var item in Menu.Items)
        {
            PlayerPrefsSave.UnlockItem(item.Id.SubId.ToString());
        }
    }

    /// <summary>The current restaurant's customers ask for these orders alone, in rising order.</summary>
    public static void OnlyOrders(params int[] numbers)
    {
        // From the third launch on, the game no longer hands out the first unlocks.
        PlayerPrefsSave.CountEnterGame = 2;
        EveryItemUnlocked();
        Array.ForEach(numbers, number => PlayerPrefsSave.UnlockOrder(number, PlayerPrefsSave.StoreLevel));
    }
}
