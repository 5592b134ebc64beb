namespace SizzleStreet.Engine;

/// <summary>Loads the catalog's assets by path.</summary>
public static class Resources
{
    private static readonly PerGame<Dictionary<string, object>> s_loaded = new(() => []);

    /// <summary>Nothing when the path is unknown or leads to another kind of asset.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!s_loaded.Value.TryGetValue(path, out var asset)
            && World.Current.Options.Catalog.Resources.TryGetValue(path, out var recipe))
        {
            s_loaded.Value[path] = asset = recipe();
        }

        return asset as T;
    }

    public static async Task<T?> LoadAsync<T>(string path, CancellationToken token = default) where T : class
    {
        await Wait.Frame(token);
        return Load<T>(path);
    }
}
