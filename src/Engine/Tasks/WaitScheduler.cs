/*
 * Holds pending waits in two lists that swap roles in Run: one is examined and compacted in place
 * while the other collects waits added meanwhile.
 */
using System.Runtime.InteropServices;

namespace SizzleStreet.Engine;

/// <summary>
/// Looks at every pending wait once a frame, and resumes those that are over in the order they began.
/// </summary>
internal sealed class WaitScheduler
{
    private List<(LoopWait Wait, Action Resume)> _pending = [];
    private List<(LoopWait Wait, Action Resume)> _spare = [];

    public void Add(in LoopWait wait, Action resume) => _pending.Add((wait, resume));

    public void Run()
    {
        var clock = Time.Clock;
        var examined = _pending;
        // Resumed code may call Add, which must not grow the list under the span.
        _pending = _spare;
        var kept = 0;
        var entries = CollectionsMarshal.AsSpan(examined);
        foreach (ref var entry in entries)
        {
            try
            {
                if (entry.Wait.IsOver(clock))
                {
                    entry.Resume();
                }
                else
                {
                    // If B of A, B, C is over, C moves to slot 1, keeping the order. A wait that
                    // throws is dropped.
                    entries[kept++] = entry;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        examined.RemoveRange(kept, examined.Count - kept);
        examined.AddRange(_pending);
        _pending.Clear();
        _pending = examined;
    }
}
