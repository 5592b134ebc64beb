namespace GameData.MasterDatabase;

/// <summary>The upgradable parts of both restaurants.</summary>
public sealed class EstablishmentDataTableAsset : DataTableAsset<EstablishmentDataId, EstablishmentData>;
