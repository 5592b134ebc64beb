namespace Brisk.Databases;

/// <summary>A row that names its own key.</summary>
public interface IDataWithId<out TDataId> : IData
{
    TDataId Id { get; }
}
