namespace GameData.MasterDatabase;

/// <summary>A weapon's price and pictures. The pictures take no part in equality.</summary>
public readonly record struct WeaponData(
    WeaponId Id,
    TransactionData BuyTransaction,
    Sprite SpriteIcon,
    Sprite SpriteBooster) : IDataWithId<WeaponId>
{
    public bool Equals(WeaponData other) => (Id, BuyTransaction) == (other.Id, other.BuyTransaction);

    public override int GetHashCode() => HashCode.Combine(Id, BuyTransaction);
}
