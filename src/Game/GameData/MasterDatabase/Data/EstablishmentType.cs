namespace GameData.MasterDatabase;

/// <summary>An upgradable part of a restaurant.</summary>
public enum EstablishmentType : byte
{
    Counter,
    Deco,
}
