namespace UI;

/// <summary>What a row of the currency shop is paid with.</summary>
public enum TypeItemCurrencyShop : byte
{
    Ads = 0,
}
