namespace Pylon.Analytics.Runtime;

/// <summary>What the player did in a shop.</summary>
public enum ShopActionType
{
    Unknown = 0,
    Open = 1,
    View = 2,
    Close = 3,
    Purchase = 4,
}
