namespace SizzleStreet.Content.Tables;

/// <summary>An item as its table gives it. <see cref="Price"/> is in coins, for one of a box's units.</summary>
public sealed record MenuItem(ConsumableDataId Id, string Name, int Price, int Amount, float ScaleInBox, EShop Shop)
{
    /// <summary>What a whole box of it costs, in coins.</summary>
    public int BoxPrice => Price * Amount;

    /// <summary>Whether it is served for the reaction it causes, and never ordered.</summary>
    public bool IsPrank => Menu.Feedback.Any(row => row.Id == Id);
}
