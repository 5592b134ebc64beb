namespace GameData.MasterDatabase;

/// <summary>The prank weapons. The names are parts of saved keys.</summary>
public enum WeaponId : byte
{
    BaseballBat,
    Ak47,
    Bazoka,
    Sixgun,
    Pistol,
}
