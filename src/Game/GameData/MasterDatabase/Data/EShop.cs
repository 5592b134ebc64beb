namespace GameData.MasterDatabase;

/// <summary>The restaurants that sell an item.</summary>
[Flags]
public enum EShop : byte
{
    None = 0,
    ShopHamburger = 1,
    ShopSandwich = 2,
    All = ShopHamburger | ShopSandwich,
}
