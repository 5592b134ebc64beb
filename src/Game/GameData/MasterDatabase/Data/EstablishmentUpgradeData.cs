namespace GameData.MasterDatabase;

/// <summary>One level of a part: the stars it adds to the progress bar and its price.</summary>
public readonly record struct EstablishmentUpgradeData(ushort Level, int NumberOfStar, TransactionData BuyTransaction)
{
    public int Get_NumberOfStar() => NumberOfStar;
}
