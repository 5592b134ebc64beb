using System.Buffers;

namespace GameSystems.Currencies;

/// <summary>What the transitions of one flow share: the pool that lends them arrays of tasks.</summary>
public sealed class MonoCanvasUICurrencyFlowContext
{
    public ArrayPool<Task>? TaskArrayPool { get; private set; }

    public bool IsInitialized => TaskArrayPool is not null;

    public void Initialize(ArrayPool<Task>? taskArrayPool = null) =>
        TaskArrayPool = taskArrayPool ?? ArrayPool<Task>.Shared;
}
