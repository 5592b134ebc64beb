namespace GameData.MasterDatabase;

/// <summary>A currency and the balance that a new player starts with.</summary>
public record struct CurrencyData(CurrencyType Id, uint DefaultAmount) : IDataWithId<CurrencyType>;
