/*
 * Build gathers the tables into one asset. Items, orders and feedback come from Menu, which reads
 * them once, while currencies, parts and weapons are read from their JSON here on each call. The
 * helpers turn rows into the game's data types, attach icons, templates and order cards, and wrap
 * plain prices as soft currency.
 */
namespace SizzleStreet.Content.Tables;

/// <summary>
/// The game's database: the tables' rows, joined with the pictures and templates that belong to them.
/// </summary>
internal static class Database
{
    public static BriskDatabaseAsset Build() => new()
    {
        _assetRefs =
        [
            new BeverageDataTableAsset { _entries = Items(ConsumableKind.Beverage) },
            new SpiceDataTableAsset { _entries = Items(ConsumableKind.Spice) },
            new IngredientDataTableAsset { _entries = Items(ConsumableKind.Ingredient) },
            new OrderDataTableAsset { _entries = [.. Menu.Orders.Select(Order)] },
            new FeedbackDataTableAsset { _entries = [.. Menu.Feedback] },
            new CurrencyDataTableAsset { _entries = Table.Read("currencies.json", (CurrencyData row) => row) },
            new EstablishmentDataTableAsset { _entries = Parts() },
            new WeaponDataTableAsset { _entries = Weapons() },
        ],
    };

    /// <summary>The upgradable parts of both restaurants, each with its levels.</summary>
    public static EstablishmentData[] Parts() => Table.Read("upgrades.json", (PartRow row) => new EstablishmentData(
        new EstablishmentDataId(row.Restaurant, row.Part),
        row.Levels.Select((level, i) => new EstablishmentUpgradeData((ushort)i, level.Stars, Coins(level.NextCosts)))
            .ToArray()));

    /// <summary>
    /// For tables whose prices are bare numbers. Weapons do not pass through here, as their rows
    /// hold a whole TransactionData with its own currency.
    /// </summary>
    private static TransactionData Coins(int amount) => new(CurrencyType.Soft_Currency, amount);

    /// <summary>
    /// Keeps Menu's order within the kind. One icon is fetched per item and fills both picture
    /// fields.
    /// </summary>
    private static ConsumableData[] Items(ConsumableKind kind) =>
    [
        .. from item in Menu.Items
           where item.Id.Kind == kind
           let icon = Art.Icon(ItemModels.Icon(item.Id.SubId, pixels: Art.ShowcasePixels))
           select new ConsumableData(
               item.Id, Coins(item.Price), item.Name, item.Amount, icon, icon,
               FoodTemplates.For(item.Id.SubId), item.ScaleInBox, item.Shop),
    ];

    private static OrderData Order(MenuOrder order) =>
        new(OrderCards.For(order), order.Id, order.Name, order.WaitingTime, Coins(order.Price), order.Lines.ToArray());

    private static WeaponData[] Weapons() => Table.Read("weapons.json", (WeaponRow row) =>
        new WeaponData(row.Weapon, row.Price, Armoury.Icon(row.Weapon), Armoury.Icon(row.Weapon)));

    /// <summary>
    /// A level's place in Levels becomes its number, counted from 0, so inserting a row in the JSON
    /// renumbers those after it.
    /// </summary>
    private sealed record PartRow(ushort Restaurant, EstablishmentType Part, LevelRow[] Levels);

    /// <param name="Stars">Earned on reaching the level.</param>
    /// <param name="NextCosts">The coins that it takes to leave it for the next.</param>
    private sealed record LevelRow(int Stars, int NextCosts);

    private sealed record WeaponRow(WeaponId Weapon, TransactionData Price);
}
