/*
 * Drives the whole path of food, from buying a box to a finished plate, and checks coins, stock
 * and plate along the way. The steps in the first session lean on each other: the save leaves
 * money for one box, Shop orders two, AwaitDelivery times them, Restock unpacks them, and the
 * cooking that follows takes food from the trays. The plate is emptied again at the end of Cook so
 * that BuildABurger starts with a bare one. A second session then repeats a shorter course in the
 * other restaurant, with its own machines and items.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using SizzleStreet.Playtest.Bots;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class KitchenScenario : Scenario
{
    private const int Stock = 4;

    public override string Description => "Buys, restocks, fries, grills, pours and plates, in both restaurants.";

    public override IEnumerable<SessionOptions> TestRuns => [new(), new() { Touch = true }, new() { Fps = 20 }];

    /// <summary>
    /// Reads the balance afresh at each use, so a caller that wants to compare has to keep the
    /// earlier value itself.
    /// </summary>
    private static int Coins => CurrenciesAPI.GetAmount(CurrencyType.Soft_Currency);

    public override string Play(SessionOptions options)
    {
        float delivery;
        // The block ends the first session before PlayDeli opens the second, so the two do not
        // overlap.
        using (var session = new Session(options, PrepareDiner))
        {
            var bot = new Bot(session);
            bot.WaitForPlay();
            Shop(bot);
            delivery = AwaitDelivery(bot);
            Restock(bot);
            Cook(bot);
            Pour(bot, Coca, IceCream);
            BuildABurger(bot);
        }

        // The second session gets no data path, so it is not handed the folder that the first one
        // was given.
        PlayDeli(options with { DataPath = null });
        return $"Two boxes came after {delivery:0.#} s and were unpacked; food was fried, grilled, poured and plated.";
    }

    private static void PrepareDiner()
    {
        Saves.AfterTutorial();
        // The general stock goes first, and the two trays that must be empty are set afterwards,
        // or this call would fill them again.
        Saves.Trays(Stock);
        Saves.Tray(Onion, 0);
        Saves.Tray(Fomat, 0);
        PlayerPrefsSave.UnlockItem(nameof(Fomat));
        // Pays for one box of Meat and leaves a coin over, so that Pepper is then too dear and has
        // to be offered for a video, as Shop checks.
        Saves.Coins(Menu.Item(Meat).BoxPrice + 1);
    }

    private static void Shop(Bot bot)
    {
        bot.AimAt(bot.FindInShop(Meat));
        bot.Session.Shot("shop");
        var before = Coins;
        bot.Buy(Meat);
        Check.Equal(before - Menu.Item(Meat).BoxPrice, Coins, "the balance after buying with coins");
        bot.Session.Shot("shop-bought");

        // The balance is read again because the first purchase lowered it. It must stay the same
        // this time, since a video pays for the box.
        before = Coins;
        Check.That(bot.FindInShop(Pepper).objAds.ActiveSelf, "an item that is too dear offers a video");
        bot.Buy(Pepper);
        Check.Equal(before, Coins, "the balance after buying with a video");
        bot.Session.Shot("shop-spices");
        bot.AimAt(bot.FindInShop(Worm));
        bot.Wait(.5f);
        bot.Session.Shot("shop-pranks");
    }

    private static float AwaitDelivery(Bot bot)
    {
        bot.WalkUntil(Layout.ShopView.Position.Flat, () => bot.Player.StatusPlayer == StatusPlayer.Free);
        // The clock starts just before the bot leaves the shop, not at the purchase, so the time
        // spent leaving is part of the measured wait.
        var left = bot.Session.WallClock.GetUtcNow();
        bot.LeaveShop();
        bot.LookAt(Layout.BoxDrops[1].Flat + Vector3.Up);
        bot.Session.Shot("waiting");
        // The limit is wider than the tolerance checked below. With shipping at the 30 s that the
        // message names, a delivery after 35 s still ends this wait and then fails with its real
        // time.
        bot.IdleUntil(() => bot.Boxes.Count > 0, "the delivery", seconds: 40);
        var waited = (float)(bot.Session.WallClock.GetUtcNow() - left).TotalSeconds;
        Check.That(MathF.Abs(waited - GameConstants.TIME_SHIPPING_ORDER) < 1.5f, $"the boxes take 30 s, not {waited}");
        // The time was taken at the first box, so the second may land a little later without
        // changing the result.
        bot.WaitForBoxes(2);
        bot.Session.Shot("delivered");
        return waited;
    }

    private static void Restock(Bot bot)
    {
        // Both stocks are noted before anything is unpacked. One box is then emptied by hand, in
        // steps that can be photographed, and the other is left to the bot's own routine.
        var (meat, pepper) = (bot.StockOf(Meat), bot.StockOf(Pepper));
        // Single throws unless exactly one box of Meat was delivered, so a doubled or missing
        // order fails here.
        bot.Carry(bot.Boxes.Single(box => box.Id.SubId == Meat));
        bot.Wait(.4f);
        bot.Session.Shot("carrying");
        bot.Unpack(count: 5);
        bot.Session.Shot("restocking");
        bot.Unpack();
        bot.WalkTo(Layout.BinApproach, within: 1);
        bot.ThrowInto(bot.Machines<RecycleBin>().Single());
        bot.Wait(.25f);
        bot.Session.Shot("binning");
        bot.Wait(1);
        bot.Restock();

        // The tray must have grown by exactly the contents of a box, which shows that unpacking in
        // two goes, 5 first and then the rest, neither loses nor doubles anything.
        Check.Equal(meat + Menu.Item(Meat).Amount, bot.StockOf(Meat), "the stock of patties");
        Check.Equal(pepper + Menu.Item(Pepper).Amount, bot.StockOf(Pepper), "the stock of pepper");
        Check.Equal(0, bot.Boxes.Count, "the number of boxes left");
    }

    private static void Cook(Bot bot)
    {
        bot.GoToKitchen();
        bot.LookAt(Layout.Counter.Center + Vector3.Up * 1.2f);
        bot.Session.Shot("counter");

        // The item returned here is kept, because TakeWhenCooked needs to be told which piece to
        // fetch back from the machine.
        var fries = bot.Take(FrenchFries);
        bot.ThrowInto(bot.WalkUpTo(bot.Machines<AirFryer>()[0]));
        bot.Wait(2.5f);
        bot.Session.Shot("frying");
        bot.TakeWhenCooked(fries);
        bot.Session.Shot("fried");
        bot.AddToPlate();

        var patty = bot.Take(Meat);
        bot.ThrowInto(bot.WalkUpTo(bot.Machines<Grill>()[0]));
        bot.Wait(.6f);
        bot.Session.Shot("grill");
        bot.Roast(halfway: () => bot.Session.Shot("roasting"));
        bot.Session.Shot("grilled");
        bot.TakeWhenCooked(patty);
        bot.AddToPlate();
        ExpectPlate(bot, (FrenchFries, StatusCooking.DoneAirFryer), (Meat, StatusCooking.DoneGrill));

        // One undo for each of the two items, after which the plate must be empty.
        bot.Undo();
        bot.Undo();
        ExpectPlate(bot);
    }

    private static void Pour(Bot bot, ConsumableId drink, ConsumableId ice)
    {
        // The ice machine is started ahead and given 3 seconds, and the loop then serves the ice
        // before the drink.
        bot.Use(bot.WalkUpTo(bot.MachineFor(ice)));
        bot.Wait(3);
        bot.Session.Shot($"pouring-{ice}");
        foreach (var item in new[] { ice, drink })
        {
            var cup = bot.Pour(item);
            bot.Session.Shot($"holding-{item}");
            bot.LookAt(Layout.Room.Center + Vector3.Up * 8);
            bot.Throw();
            // The cup counts as gone when it stops running or has been attached to a parent, and
            // either must happen within 4 seconds.
            bot.IdleUntil(() => !cup.IsRunning || cup.Transform.Parent is not null, "the thrown cup to vanish", 4);
        }
    }

    private static void BuildABurger(Bot bot)
    {
        const StatusCooking Raw = StatusCooking.UnCooking;

        bot.WalkTo(Layout.CookPlace);
        // The bottom bun is put on twice below and taken back once. From a stock of 4 the count
        // goes to 2 and back to 3, which is the one less that the last check expects.
        var buns = bot.StockOf(BreadW_Bot);
        bot.PutOnPlate(BreadW_Bot, Vegetable, ChiliSauce);
        bot.Session.Shot("seasoning");
        bot.PutOnPlate(Tomato, BreadW_Bot);
        bot.Undo();
        bot.PutOnPlate(BreadW_Top);
        bot.Session.Shot("stacked");
        ExpectPlate(bot, (BreadW_Bot, Raw), (Vegetable, Raw), (ChiliSauce, Raw), (Tomato, Raw), (BreadW_Top, Raw));
        Check.Equal(buns - 1, bot.StockOf(BreadW_Bot), "the stock of buns after one was put back");

        var sock = bot.Take(RottenSocks);
        bot.LookAt(Layout.Entrance.Center + Vector3.Up * 5);
        bot.Throw();
        bot.Wait(.2f);
        bot.Session.Shot("throwing");
        // The position means little while the sock still moves, so it must come to rest first. A
        // height above zero then shows that it did not drop through the ground.
        bot.IdleUntil(() => sock.rb.IsSleeping, "the sock to come to rest");
        Check.That(sock.StatusFood == StatusFood.Free && sock.Transform.Position.Y > 0, "the sock lies where it fell");
    }

    /// <summary>The second restaurant has equipment of its own, every piece of which must be in reach.</summary>
    private static void PlayDeli(SessionOptions options)
    {
        // The save is switched to the second restaurant before the session's play begins, and the
        // food is cooked by the bot's Prepare instead of step by step as in Cook.
        using var session = new Session(options, () =>
        {
            Saves.AfterTutorial();
            Saves.InSecondRestaurant();
            Saves.EveryItemUnlocked();
        });
        var bot = new Bot(session);
        bot.WaitForPlay();
        bot.GoToKitchen();
        bot.LookAt(Layout.Counter.Center + Vector3.Up * 1.2f);
        session.Shot("deli-counter");
        bot.Prepare(Menu.Item(Sausage).Id, StatusCooking.DoneGrill);
        bot.Prepare(Menu.Item(ChickenLeg).Id, StatusCooking.DoneAirFryer);
        ExpectPlate(bot, (Sausage, StatusCooking.DoneGrill), (ChickenLeg, StatusCooking.DoneAirFryer));
        Pour(bot, Juice, IceCream2);
        bot.AimAt(bot.FindInShop(Cucumber));
        session.Shot("deli-shop");
    }

    /// <summary>
    /// Compares items, cooking states and their order as text, such as "(FrenchFries,
    /// DoneAirFryer), (Meat, DoneGrill)", so a failure can show both plates whole. Called without
    /// expected items, it demands an empty plate.
    /// </summary>
    private static void ExpectPlate(Bot bot, params (ConsumableId Item, StatusCooking Cooked)[] expected)
    {
        var plate = bot.Plate.Select(food => (food.id.SubId, food.status));
        Check.Equal(string.Join(", ", expected), string.Join(", ", plate), "the plate");
    }
}
