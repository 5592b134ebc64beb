/*
 * Makes free items and sets them down at the counter or at a given point, or has a courier bring
 * them. SpawnFoodFreeToTray and RewardSpawnBoosterIngredient space the items out, and both rely on
 * SpawnIngredient, which takes an object from the pool, places it and posts an event that carries
 * its Food. SpawnNpcShipFood moves the courier and gives him the unloading as an action.
 * GetFoodInBoosterPackage only chooses an item and makes none.
 */
namespace Monetization;

public sealed partial class MonetizeManager
{
    private const float SecondsBetweenItems = .3f;
    private const float CourierAppearSeconds = .5f;
    private const float CourierSetOffSeconds = .1f;

    private static MapItem CurrentMap => MapManager.Instance.GetCurrentMap();

    /// <summary>Sends items to their tray one by one.</summary>
    /// <param name="position">Where they came from, for the analytics.</param>
    public async Task SpawnFoodFreeToTray(ConsumableDataId id, int countReward, string position)
    {
        // The wait comes before each item, the first included, so 12 items take about 12 × .3 =
        // 3.6 seconds. The current map is looked up again for each one, so the rest follow a
        // change of restaurant.
        for (var i = 0; i < countReward; i++)
        {
            await Wait.Seconds(SecondsBetweenItems, DestroyToken);
            SpawnIngredient(id, CurrentMap.foodCounter.Transform);
        }

        RecordEarned(id, countReward, position);
    }

    /// <summary>Has a courier walk the items from a point to the counter.</summary>
    public async Task SpawnNpcShipFood(ConsumableDataId id, Transform spawnPoint, int countReward)
    {
        var hub = GameplayManager.Instance;
        var courier = SCR_Pool.GetFreeObject(hub.npcAIShipper).Get<NPCAIComponent>();
        courier.InitPointMove(spawnPoint, hub._waitPointNpcShipper, hub._leavePointNpcShipper);

        await Wait.Seconds(CourierAppearSeconds, DestroyToken);
        courier.Activate();
        // Set before he moves off, so the unloading is in place by the time he is under way. It
        // drops the items at his own _posSpawnFood, and its completion callback sends him to the
        // leave point after the last one.
        courier.SetAction(() => RewardSpawnBoosterIngredient(
            id, courier._posSpawnFood, countReward, courier.BeginMoveToLeavePoint).Forget());

        await Wait.Seconds(CourierSetOffSeconds, DestroyToken);
        courier.BeginMoveToWaitPoint();
        // Recorded once he has been sent off, without waiting for the unloading, whereas
        // SpawnFoodFreeToTray records after its last item.
        RecordEarned(id, countReward, "npc_shipper");
    }

    /// <summary>
    /// Records nothing as earned, which is left to the caller. With a count of 0 it runs
    /// actionComplete at once.
    /// </summary>
    public async Task RewardSpawnBoosterIngredient(
        ConsumableDataId id, Transform spawnPoint, int countReward, Action? actionComplete)
    {
        for (var i = 0; i < countReward; i++)
        {
            await Wait.Seconds(SecondsBetweenItems, DestroyToken);
            SpawnIngredient(id, spawnPoint);
        }

        actionComplete?.Invoke();
    }

    public void SpawnIngredient(ConsumableDataId id, Transform spawnPointFood)
    {
        if (!TryGetRow(id, out var row))
        {
            Toast.Show(GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE);
            return;
        }

        var item = SCR_Pool.GetFreeObject(row.Prefab);
        item.Transform.SetPose(spawnPointFood.Position, spawnPointFood.Rotation);
        // Only an object with a Food component is announced; another one just stays where it was
        // placed.
        if (item.TryGet<Food>(out var food))
        {
            EventDispatcher.Instance.PostEvent(EventID.OnMoveFoodFreeToTray, food);
        }
    }

    /// <summary>What the booster package offers: by preference, something the counter has run out of.</summary>
    public ConsumableDataId GetFoodInBoosterPackage(ConsumableKind kind, EShop shop)
    {
        var chicken = new ConsumableDataId(ConsumableKind.Ingredient, ConsumableId.Chicken);
        // A kind that is neither ingredient nor spice gets chicken, so the result can be of
        // another kind than the one asked for.
        if (kind is not (ConsumableKind.Ingredient or ConsumableKind.Spice))
        {
            return chicken;
        }

        // The first match in the counter's own order wins.
        foreach (var id in CurrentMap.foodCounter.GetTrayIngredientEmpty())
        {
            if (id.Kind == kind)
            {
                return id;
            }
        }

        // With nothing run out, a random entry for the shop is tried. If there is no table or no
        // such entry, a fixed item stands in: chili sauce for a spice, chicken for an ingredient.
        return TableOf(kind) is { } table && table.TryGetRandomId(out var random, shop) ? random
            : kind == ConsumableKind.Spice ? new ConsumableDataId(kind, ConsumableId.ChiliSauce)
            : chicken;
    }

    private static ConsumableDataTableAsset? TableOf(ConsumableKind kind) =>
        kind == ConsumableKind.Ingredient ? CookingDatabaseAPI.IngredientDataTable : CookingDatabaseAPI.SpiceDataTable;

    private static bool TryGetRow(ConsumableDataId id, out ConsumableData row)
    {
        // Needed because without a table the && stops before TryGetEntry can fill row.
        row = default;
        return TableOf(id.Kind) is { } table && table.TryGetEntry(id, out row);
    }

    private static void RecordEarned(ConsumableDataId id, int count, string position)
    {
        var item = id.SubId.ToString();
        PlayerPrefsSave.SetEarnItem(item, count);
        AnalyticManager.LogEvent(
            "pylon_earn_item",
            new("item_id", item),
            new("volume", count),
            new("position", position),
            new("total", PlayerPrefsSave.GetEarnItem(item)));
    }
}
