/*
 * Items are loaded first, then orders and feedback, whose rows name items that Item looks up among
 * those already there. A bad row stops the class from initialising, so callers see a
 * TypeInitializationException around Table's error.
 */
namespace SizzleStreet.Content.Tables;

/// <summary>What the two restaurants buy and sell, read once from the tables.</summary>
public static class Menu
{
    public static IReadOnlyList<MenuItem> Items { get; } =
    [
        .. ReadItems("ingredients.json", ConsumableKind.Ingredient),
        .. ReadItems("spices.json", ConsumableKind.Spice),
        .. ReadItems("beverages.json", ConsumableKind.Beverage),
    ];

    /// <summary>
    /// Must stay below Items: static initialisers run from top to bottom, and Item would otherwise
    /// search a null list.
    /// </summary>
    public static IReadOnlyList<MenuOrder> Orders { get; } = Table.Read("orders.json", (OrderRow row) =>
        new MenuOrder(new(row.Restaurant, row.Number), row.Name, row.Price, row.WaitingTime,
            [.. row.Lines.Select(line => new OrderDetailData(Item(line.Item).Id, line.Cooked, line.Count))]));

    public static IReadOnlyList<FeedbackData> Feedback { get; } = Table.Read("feedback.json", (FeedbackRow row) =>
        new FeedbackData(Item(row.Item).Id, row.Reaction, Multiplier: 1));

    /// <summary>
    /// Compares SubId alone, so the first match among ingredients, spices and beverages wins. While
    /// a table is being read, Table.Parse catches this exception and adds the file and row.
    /// </summary>
    public static MenuItem Item(ConsumableId id) => Items.FirstOrDefault(item => item.Id.SubId == id)
        ?? throw new KeyNotFoundException($"{id} is in no table of items.");

    /// <summary>
    /// Restaurant 0 is the burger shop; any other number counts as the sandwich shop.
    /// </summary>
    public static EShop ShopOf(int restaurant) => restaurant == 0 ? EShop.ShopHamburger : EShop.ShopSandwich;

    /// <summary>The ingredients, spices and drinks of one restaurant, the everyday ones first in each kind.</summary>
    public static IEnumerable<MenuItem> ItemsOf(int restaurant) =>
        Items.Where(item => item.Shop.HasFlag(ShopOf(restaurant)));

    private static MenuItem[] ReadItems(string file, ConsumableKind kind) => Table.Read(file, (ItemRow row) =>
        new MenuItem(new(kind, row.Item), row.Name, row.Price, row.Amount, row.ScaleInBox, row.Shop));

    internal sealed record ItemRow(ConsumableId Item, string Name, int Price, int Amount, float ScaleInBox, EShop Shop);

    private sealed record FeedbackRow(ConsumableId Item, CustomerReactionType Reaction);

    private sealed record OrderRow(
        ushort Restaurant,
        ushort Number,
        string Name,
        int Price,
        float WaitingTime,
        LineRow[] Lines);

    /// <summary>
    /// A line may leave out cooked and count, because they have defaults here.
    /// </summary>
    private sealed record LineRow(ConsumableId Item, StatusCooking Cooked = StatusCooking.UnCooking, ushort Count = 1);
}
