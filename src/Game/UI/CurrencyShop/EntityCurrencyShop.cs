namespace UI;

/// <summary>What one row of the currency shop grants, and how it looks.</summary>
public readonly record struct EntityCurrencyShop(
    string name,
    CurrencyType currencyType,
    int amountReward,
    Sprite icon,
    Sprite background,
    TypeItemCurrencyShop typeItemCurrencyShop = TypeItemCurrencyShop.Ads);
