namespace Ulti;

/// <summary>
/// The pool of short-lived objects, by template. An object is given back by switching it off. The component only ties
/// the pool's end to its scene's.
/// </summary>
public sealed class SCR_Pool : Component
{
    private static readonly PerGame<FasterList<PoolEntry>> s_entries = new(() => []);

    /// <summary>The template's first idle copy, or else a new one, switched on.</summary>
    public static SceneObject GetFreeObject(Template prefab) => EntryOf(prefab).Take();

    public static FasterList<SceneObject> GetObjectList(Template prefab) => EntryOf(prefab).list;

    public static void DeactivateAllObject()
    {
        foreach (var entry in s_entries.Value)
        {
            foreach (var copy in entry.list)
            {
                copy.Transform.SetParent(null);
                copy.SetActive(false);
            }
        }
    }

    /// <summary>Forgets every copy and leaves it where it is.</summary>
    public static void Flush() => s_entries.Value.Clear();

    public static void Dispose()
    {
        s_entries.Value.ForEach(static (PoolEntry entry) => entry.Dispose());
        Flush();
    }

    protected override void OnDestroyed() => Dispose();

    private static PoolEntry EntryOf(Template prefab)
    {
        var entries = s_entries.Value;
        foreach (var entry in entries)
        {
            if (entry.prefab == prefab)
            {
                return entry;
            }
        }

        return entries[entries.Push(new PoolEntry(prefab))];
    }
}
