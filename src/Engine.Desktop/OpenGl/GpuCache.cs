using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>
/// The graphics card's copies of assets: made on first use, and freed once they have long gone unused.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TAsset, (TCopy Copy, bool IsUsed)> _copies = new(ReferenceEqualityComparer.Instance);
    private int _frames;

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
        if (++_frames % FramesBetweenSweeps != 0)
        {
            return;
        }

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
