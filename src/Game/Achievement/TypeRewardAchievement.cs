namespace Achievement;

/// <summary>What a mission or a milestone pays in.</summary>
public enum TypeRewardAchievement
{
    SoftCurrency,
    HardCurrency,
    Ingredient,
    Spice,
    Beverage,
}
