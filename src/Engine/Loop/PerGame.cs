using System.Runtime.CompilerServices;

namespace SizzleStreet.Engine;

/// <summary>
/// What would otherwise be a mutable static field: <c>static readonly PerGame&lt;int&gt; s_count = new();</c> holds a
/// value of its own in each world.
/// </summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int _index = SlotIndices.Next();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.Slot(_index) is not StrongBox<T> box)
            {
                box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
                world.Slot(_index) = box;
            }

            return ref box.Value!;
        }
    }
}
