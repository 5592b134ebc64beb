using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>
/// The graphics card's copies of assets: made on first use, and freed once they have long gone unused.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    /// <summary>
    /// Time rather than frames, so that a game drawn now and then holds no more than one drawn in full. The time of the
    /// machine, as the worlds that take turns in a window each have a clock of their own.
    /// </summary>
    private static readonly TimeSpan s_betweenSweeps = TimeSpan.FromMinutes(1);

    private readonly Dictionary<TAsset, (TCopy Copy, bool IsUsed)> _copies = new(ReferenceEqualityComparer.Instance);
    private long _sweptAt = Stopwatch.GetTimestamp();

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, asset, out _);
            entry = (entry.Copy ?? upload(asset), true);
            return entry.Copy;
        }
    }

    public bool Holds(TAsset asset) => _copies.ContainsKey(asset);

    /// <summary>For assets that are too dear to make again, in place of <see cref="EndFrame"/>.</summary>
    public void Free(Func<TAsset, bool> isOver)
    {
        foreach (var (asset, (copy, _)) in _copies)
        {
            if (isOver(asset))
            {
                copy.Dispose();
                _copies.Remove(asset);
            }
        }
    }

    public void EndFrame()
    {
        if (Stopwatch.GetElapsedTime(_sweptAt) < s_betweenSweeps)
        {
            return;
        }

        _sweptAt = Stopwatch.GetTimestamp();

        foreach (var (asset, (copy, isUsed)) in _copies)
        {
            if (isUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_copies, asset).IsUsed = false;
            }
            else
            {
                copy.Dispose();
                _copies.Remove(asset);
            }
        }
    }
}
