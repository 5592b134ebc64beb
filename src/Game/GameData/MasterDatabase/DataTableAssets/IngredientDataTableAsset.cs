namespace GameData.MasterDatabase;

/// <summary>The ingredients, edible or not.</summary>
public sealed class IngredientDataTableAsset : ConsumableDataTableAsset;
