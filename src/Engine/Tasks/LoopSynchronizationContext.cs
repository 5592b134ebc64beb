using System.Collections.Concurrent;

namespace SizzleStreet.Engine;

/// <summary>Brings what finishes on another thread, such as a web request, back onto the loop.</summary>
internal sealed class LoopSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
