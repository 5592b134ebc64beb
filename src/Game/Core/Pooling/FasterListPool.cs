namespace Brisk.Pooling;

/// <summary>Lends empty lists, so that short-lived ones keep their storage.</summary>
public static class FasterListPool<T>
{
    private static readonly PerGame<Stack<FasterList<T>>> s_free = new(() => new());

    public static FasterList<T> Get() => s_free.Value.TryPop(out var list) ? list : [];

    public static void Release(FasterList<T> list)
    {
        list.Clear();
        s_free.Value.Push(list);
    }
}
