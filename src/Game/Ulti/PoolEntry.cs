/*
 * Take reuses an inactive copy or makes a new one, so deactivating a copy is what hands it back.
 */
namespace Ulti;

/// <summary>Every copy that the pool has made of one template, in use or not.</summary>
public sealed class PoolEntry(Template prefab) : IDisposable
{
    internal readonly Template prefab = prefab;
    internal readonly FasterList<SceneObject> list = [];

    public ReadOnlyMemory<SceneObject> List => list.AsReadOnlyMemory();

    public void Dispose()
    {
        foreach (var copy in list)
        {
            copy.SetActive(false);
            copy.Destroy();
        }

        list.Clear();
    }

    internal SceneObject Take()
    {
        // Push yields the new copy's index, which is used to read it back from the list.
        var copy = FindIdle() ?? list[list.Push(prefab.Instantiate())];
        copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Copies destroyed elsewhere remain in the list, so they have to be skipped here.
    /// </summary>
    private SceneObject? FindIdle() => list.Find(static (SceneObject copy) => copy.IsAlive() && !copy.ActiveSelf);
}
