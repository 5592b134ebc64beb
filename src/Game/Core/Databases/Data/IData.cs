namespace Brisk.Databases;

/// <summary>Marks a row.</summary>
public interface IData;
