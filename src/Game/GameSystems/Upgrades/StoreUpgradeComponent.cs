namespace GameSystems.Upgrades;

/// <summary>Follows a level that has no look of its own.</summary>
public sealed class StoreUpgradeComponent : EstablishmentUpgradeComponent;
