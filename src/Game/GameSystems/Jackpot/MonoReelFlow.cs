/*
 * Collects the reels below its object on creation, inactive ones included, and then initializes
 * itself if its context asks for that. Otherwise a caller runs Initialize, after creation, or the
 * reel list is still empty and an error is logged.
 */
namespace GameSystems.Jackpot;

/// <summary>The root of a reel machine, which gathers the reels beneath it.</summary>
public sealed class MonoReelFlow : Component
{
    [Authored] internal MonoReelContext _context = new();

    private MonoReel[] _reels = [];

    public void Initialize(MonoReelContext? context)
    {
        // Null keeps the authored context.
        _context = context ?? _context;
        if (_reels.Length == 0)
        {
            Log.Error("No reels found in the MonoReelFlow.");
        }
    }

    protected override void OnCreated()
    {
        _reels = [.. FindAllInChildren<MonoReel>(includeInactive: true)];
        if (_context.AutoInitializeOnAwake)
        {
            Initialize(_context);
        }
    }
}
