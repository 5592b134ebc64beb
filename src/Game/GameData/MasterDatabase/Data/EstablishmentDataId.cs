namespace GameData.MasterDatabase;

/// <summary>The key of an upgradable part: the restaurant's index and which part.</summary>
public record struct EstablishmentDataId(ushort Id, EstablishmentType SubId);
