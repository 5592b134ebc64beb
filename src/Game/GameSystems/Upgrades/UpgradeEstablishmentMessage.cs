namespace GameSystems.Upgrades;

/// <summary>Says that a part of the current restaurant has a new level.</summary>
public readonly record struct UpgradeEstablishmentMessage(EstablishmentType Type, int Level);
