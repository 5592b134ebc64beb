namespace GameData.MasterDatabase;

/// <summary>The weapons' prices and pictures.</summary>
public sealed class WeaponDataTableAsset : DataTableAsset<WeaponId, WeaponData>;
