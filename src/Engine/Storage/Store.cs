namespace SizzleStreet.Engine.Storage;

/// <summary>The current world's saved values. An absent key, or one of another type, reads as the default.</summary>
public static class Store
{
    public static KeyValueStore Current => World.Current.Get<KeyValueStore>();

    public static bool HasKey(in StoreKey key) => Current[key] != default;

    public static int GetInt(in StoreKey key, int defaultValue = 0) => Current[key].Int ?? defaultValue;

    public static float GetFloat(in StoreKey key, float defaultValue = 0) => Current[key].Float ?? defaultValue;

    public static string GetString(in StoreKey key, string defaultValue = "") => Current[key].Text ?? defaultValue;

    public static void SetInt(in StoreKey key, int value) => Current[key] = new StoredValue(Int: value);

    public static void SetFloat(in StoreKey key, float value) => Current[key] = new StoredValue(Float: value);

    public static void SetString(in StoreKey key, string value) => Current[key] = new StoredValue(Text: value);

    public static void DeleteKey(in StoreKey key) => Current.Delete(key);

    /// <summary>Asks for everything to be made safe at the end of this frame.</summary>
    public static void Flush() => Current.Flush();
}
