namespace SlotMachines;

/// <summary>What a wheel can show. Only coins, gems and spices are paid out.</summary>
public enum TypeRewardSlotMachine : byte
{
    SoftCurrency = 0,
    HardCurrency = 1,
    Ingredient = 2,
    Spice = 3,
    Beverage = 4,
}
