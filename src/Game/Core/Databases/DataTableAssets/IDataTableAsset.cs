namespace Brisk.Databases;

/// <summary>Marks a table.</summary>
public interface IDataTableAsset;
