namespace Brisk.Databases;

/// <summary>The base of every table. Only its database opens and releases it.</summary>
public abstract class DataTableAssetBase : IDataTableAsset
{
    /// <summary>The name of its class, unless it is given another.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        init;
    }

    internal virtual void Initialize()
    {
    }

    internal virtual void Deinitialize()
    {
    }
}
