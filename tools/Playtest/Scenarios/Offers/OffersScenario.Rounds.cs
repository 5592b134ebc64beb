/*
 * Goes round a restaurant with empty pockets and takes up the offers met on the way. Rounds fits
 * either restaurant, because its steps find their objects through the current map and the menu of
 * the current StoreLevel. Approach walks up to an offer and returns an action that presses the
 * reward button; the sitting's methods run that action when they want a video. What an offer gave
 * is then compared with an expected list of gains, such as boxes, workers or food by name.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Tables;
using static SizzleStreet.Playtest.Scenarios.Offers.Holdings;

namespace SizzleStreet.Playtest.Scenarios.Offers;

// The offers that are found by walking about, in either restaurant.
internal sealed partial class OffersScenario
{
    private static MapItem Map => MapManager.Instance.GetCurrentMap();

    /// <summary>
    /// Without money nothing can be bought in the usual way, and the bare trays are what EmptyTray
    /// starts from.
    /// </summary>
    private static void Penniless()
    {
        Saves.Coins(0);
        Saves.Gems(0);
        Saves.Trays(0);
    }

    /// <summary>
    /// HireStaff depends on ShopOnCredit: the three boxes delivered there are left lying, which
    /// later brings up the prompt about neglected boxes and gives the hired worker something to
    /// clear.
    /// </summary>
    private static void Rounds(Bargainer sitting)
    {
        EmptyTray(sitting);
        ShopOnCredit(sitting);
        Bank(sitting);
        SpinTheWheels(sitting);
        PickUpPoint(sitting);
        BoosterPacks(sitting);
        WeaponRack(sitting);
        HireStaff(sitting);
    }

    /// <summary>Walks up in front of something, and gives the action that asks it for its video.</summary>
    private static Action Approach(Bargainer sitting, Component offer, string picture, float distance = 5)
    {
        var bot = sitting.Bot;
        // Forward has to point out of the offer towards the shopkeeper. An offer at z 3 that faces
        // along +z is met at z 8 with the default distance.
        bot.WalkTo(offer.Transform.Position.Flat + offer.Transform.Forward * distance);
        bot.AimAt(offer);
        bot.Wait(.5f);
        sitting.Shot(picture);
        return PressReward(sitting, offer);
    }

    /// <summary>
    /// Hands the press back instead of doing it, so that the sitting can start a video more than
    /// once. It aims afresh at each run, as the view may have turned in between.
    /// </summary>
    private static Action PressReward(Bargainer sitting, Component offer) => () =>
    {
        sitting.Bot.AimAt(offer);
        sitting.Bot.Press(sitting.Bot.Controls.btnReward);
    };

    private static void EmptyTray(Bargainer sitting)
    {
        sitting.Bot.GoToKitchen();
        // The nearest badge is the one that can be reached from the kitchen spot. MinBy gives null
        // when there is none, so at least one tray must show a badge.
        var badge = Map.FindAllInChildren<RewardItemOnTray>()
            .MinBy(badge => Vector3.Distance(badge.Transform.Position, sitting.Bot.Position))!;
        sitting.Bot.AimAt(badge);
        sitting.Bot.Wait(.5f);
        sitting.Shot("empty-tray");
        // The badge does not say what it refills. The tray above it in the hierarchy does, and the
        // gain is counted under that name.
        var item = badge.FindInParents<BaseTray>()!.Id.SubId;
        sitting.TryOut(AdPlacement.RewardItemOnTray, PressReward(sitting, badge), ($"{item}", 5));
    }

    private static void ShopOnCredit(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var menu = Menu.ItemsOf(PlayerPrefsSave.StoreLevel).ToList();
        (string Placement, Predicate<MenuItem> IsSold)[] shelves =
        [
            (AdPlacement.BuyIngredientNow, item => item.Id.Kind == ConsumableKind.Ingredient && !item.IsPrank),
            (AdPlacement.BuyIngredientSpecialNow, item => item.Id.Kind == ConsumableKind.Ingredient && item.IsPrank),
            (AdPlacement.BuySpiceNow, item => item.Id.Kind == ConsumableKind.Spice),
        ];
        // The three conditions exclude one another, so each placement is tried with goods of its
        // own kind. The menu must hold one of each, or Find comes back empty and the step stops.
        foreach (var (placement, isSold) in shelves)
        {
            var goods = bot.FindInShop(menu.Find(isSold)!.Id.SubId);
            sitting.TryOut(placement, () => bot.Use(goods), (Orders, 1));
        }

        sitting.Shot("shop");
        bot.LeaveShop();
        bot.Wait(1);
        sitting.Shot("delivery");
        var skip = bot.View<UIMainView>()._uiItemTimeOrderShop._btnSkipTimeAds;
        // The three purchases above added one order each. Skipping the wait turns them into boxes,
        // so orders fall by 3 and boxes rise by 3; another shelf would change both numbers.
        sitting.TryOut(AdPlacement.SkipTimeBoxfood, () => bot.Click(skip), (Orders, -3), (Boxes, 3));
    }

    private static void Bank(Bargainer sitting)
    {
        var bot = sitting.Bot;
        bot.Click(bot.View<UIMainView>()._btnShopCurrency1);
        var bank = sitting.Await<UICurrencyShop>();
        sitting.Shot("bank");
        sitting.TryOut(AdPlacement.ShopIap, () => bot.Click(bank._itemCurrencyShops[0]._btnBuyAds), (Coins, 150));
        sitting.Take(AdPlacement.ShopIap, () => bot.Click(bank._itemCurrencyShops[1]._btnBuyAds), (Gems, 5));
        bot.Click(bank._btnClose);
    }

    private static void SpinTheWheels(Bargainer sitting)
    {
        var machine = Map.FindInChildren<SlotMachine>()!;
        var ask = Approach(sitting, machine, "slot-machine", distance: 3.8f);
        sitting.FallShort(ask);
        for (var spin = 0; spin < 3; spin++)
        {
            var before = sitting.Watch(AdPlacement.SlotMachine, ask);
            // Read after the video, so that only the spin itself is timed.
            var started = Time.Now;
            sitting.Bot.WaitUntil(() => !machine.isIgnoreInteract, "the wheels to stop");
            Check.That(Time.Now - started is > 4 and < 6, "a spin takes about five seconds");
            sitting.Bot.Wait(.4f);
            sitting.Shot($"slot-payout-{spin + 1}");
            // The pause lets the winnings arrive before the gains are read. The wheels must stay
            // at rest until then, because Winnings reads the faces from their angles.
            sitting.Bot.Wait(7);
            // Faces of one kind are added up, and each one beyond the first brings three times the
            // first amount on top. A single 10 pays 10, two pay 20 + 30 = 50 and three pay 30 + 60
            // = 90.
            Check.Equal(Describe(Winnings(machine)), before.Gains(), "what the wheels paid");
        }
    }

    /// <summary>What the faces that have come to rest at the front are worth, with the bonus for a match.</summary>
    private static IEnumerable<(string, int)> Winnings(SlotMachine machine) => machine._circleSlotMachines
        .Select(wheel => wheel.rewards.MinBy(face =>
            Quaternion.Angle(wheel.Transform.LocalRotation, Quaternion.Euler(face.rewardAngle, 0, 0))))
        .GroupBy(face => face.typeReward switch
        {
            TypeRewardSlotMachine.SoftCurrency => Coins,
            TypeRewardSlotMachine.HardCurrency => Gems,
            _ => $"{face.consumableId}",
        }, face => face.rewardAmount)
        .Select(same => (same.Key, same.Sum() + same.First() * 3 * (same.Count() - 1)));

    private static void PickUpPoint(Bargainer sitting)
    {
        var bot = sitting.Bot;
        // Find gives null when no point is running, so this relies on one having appeared during
        // the earlier rounds.
        var point = Array.Find(Map.GetMonetizeIngredientOnMaps(), point => point.IsRunning);
        Check.That(point is not null, "a pick-up point has appeared");
        var ask = Approach(sitting, point, "pick-up", distance: 4.5f);
        sitting.FallShort(ask);
        var before = sitting.Watch(AdPlacement.OrderIngredientOnMap, ask);
        Check.That(!point.IsRunning, "the point is used up");
        var courier = Scenes.Find<NPCAIComponent>()!;
        bot.Wait(1);
        sitting.Shot("courier");
        // The goods come with the courier and not with the end of the video, so the gains are read
        // only when he has gone.
        bot.WaitUntil(() => !courier.IsRunning, "the courier to deliver and leave", seconds: 60);
        Check.Equal(Describe(($"{point._id.SubId}", 12)), before.Gains(), "what the courier brought");
    }

    private static void BoosterPacks(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var greeter = Map.FindInChildren<NPCShowPopupComponent>()!;
        var packs = bot.View<UIBoosterPackage>();
        bot.WalkTo(greeter.Transform.Position + greeter.Transform.Forward * 5);

        MeetTheGreeter();
        sitting.Shot("booster-packs");
        sitting.TryOut(AdPlacement.OfferIngredient, Buy(packs._buttonWatchAdsForIngredients), Box(packs._idIngredient));
        MeetTheGreeter();
        sitting.TryOut(AdPlacement.OfferSpice, Buy(packs._buttonWatchAdsForSpices), Box(packs._idSpice));
        MeetTheGreeter();
        sitting.TryOut(AdPlacement.OfferWeapon, Buy(packs._buttonWatchAdsForGun), (Weapons, 1));
        // The cast gives null for an empty hand or another object, so the check fails with a
        // message instead of throwing.
        Check.Equal(packs._idWeapon, (bot.Held as Weapon)?.weaponId, "the weapon in hand");
        // Frees the hand, since WeaponRack later checks what it holds.
        bot.Throw();

        Action Buy(Button pack) => () => bot.Click(pack);

        // A pack is worth one box as the menu table sizes it, so a change to the table carries
        // over to the expected gain.
        static (string, int) Box(ConsumableDataId item) => ($"{item.SubId}", Menu.Item(item.SubId).Amount);

        // Opens the popup anew before each pack. The view first turns away and then to a point
        // beside the greeter, so that the picture is taken before the glance that brings up the
        // packs.
        void MeetTheGreeter()
        {
            bot.LookAt(bot.Position + Vector3.Forward * 10);
            bot.Wait(5);
            bot.LookAt(greeter.Transform.Position + new Vector3(1.5f, 2.5f, 0));
            sitting.Shot("greeter");
            bot.GlanceAt(greeter.Transform.Position + Vector3.Up * 2, until: () => packs.IsRunning);
            sitting.Await<UIBoosterPackage>();
        }
    }

    private static void WeaponRack(Bargainer sitting)
    {
        // Takes the last rack that still asks for a video, and throws if there is none.
        var rack = Map.GetObjectHoldWeaponOnSelf().Last(rack => rack.IsInteractableRewardAds);
        sitting.TryOut(AdPlacement.RewardWeapon, Approach(sitting, rack, "weapon-rack"), (Weapons, 1));
        Check.Equal(rack.weaponId, (sitting.Bot.Held as Weapon)?.weaponId, "the weapon in hand");
        sitting.Bot.Throw();
    }

    private static void HireStaff(Bargainer sitting)
    {
        var bot = sitting.Bot;
        var prompt = bot.View<UIMainView>()._uiRewardHireStaff._btnVideo;
        bot.WalkTo(Layout.Yard.Center.Flat);
        bot.LookAt(Layout.Billboards[1].Position);
        bot.IdleUntil(() => prompt.IsReachable, "the prompt about the neglected boxes", seconds: 200);
        bot.Wait(1);
        sitting.Shot("hire-prompt");
        sitting.FallShort(() => bot.Click(prompt), GameConstants.NOTIFICATION_NOTHING_STAFF_AVAILABLE);
        var before = sitting.Watch(AdPlacement.OfferStaff, () => bot.Click(prompt));
        Check.Equal(Describe((Workers, 1)), before.Gains(), "the prompt's reward");
        // The bot only idles here, so an empty list shows that the hired worker did the clearing.
        bot.IdleUntil(() => bot.Boxes.Count == 0, "the worker to clear the boxes", seconds: 150);

        var idler = Map.FindAllInChildren<ShelfWorkerInteractComponent>().Last();
        sitting.TryOut(AdPlacement.ShelfWorker, Approach(sitting, idler, "worker"), (Workers, 1));
    }
}
