namespace GameData.MasterDatabase;

/// <summary>The category of an item, and so the table that holds it.</summary>
public enum ConsumableKind : byte
{
    Beverage,
    Spice,
    Ingredient,
}
