namespace GameData.MasterDatabase;

/// <summary>An ingredient, spice or drink.</summary>
/// <param name="BuyTransaction">The price of one unit.</param>
/// <param name="Amount">The units in one box.</param>
/// <param name="SpriteBooster">Its picture in rewarded offers.</param>
public readonly record struct ConsumableData(
    ConsumableDataId Id,
    TransactionData BuyTransaction,
    string Name,
    int Amount,
    Sprite Sprite,
    Sprite SpriteBooster,
    Template Prefab,
    float ScaleInBox,
    EShop Shop) : IDataWithId<ConsumableDataId>;
