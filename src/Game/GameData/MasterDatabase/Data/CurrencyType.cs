namespace GameData.MasterDatabase;

/// <summary>Coins, gems, and the mark of what only a video can buy. The names are saved keys.</summary>
public enum CurrencyType : byte
{
    Soft_Currency,
    Hard_Currency,
    Prime_Currency,
}
