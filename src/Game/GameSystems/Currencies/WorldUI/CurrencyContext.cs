namespace GameSystems.Currencies;

/// <summary>What a floating label shows. Its sign and colour follow from the operation.</summary>
public readonly record struct CurrencyContext(int Amount, CurrencyOperations Operations)
{
    public CurrencyTextColor TextColor =>
        Operations == CurrencyOperations.Add ? CurrencyTextColor.Green : CurrencyTextColor.Red;

    public static char AsOperation(CurrencyOperations operations) => operations == CurrencyOperations.Add ? '+' : '-';

    public static Color AsTextColor(CurrencyOperations operations) =>
        operations == CurrencyOperations.Add ? new Color(0, 1, 0) : new Color(1, 0, 0);
}
