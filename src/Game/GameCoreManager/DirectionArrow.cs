/*
 * Draws a line over the navigation mesh between two transforms and scrolls its texture. Draw shows
 * it at once, then OnUpdate recomputes the path at a fixed interval, so the line follows places
 * that move, until EndDraw clears it. Both places should be set before Draw, as without them no
 * path is drawn.
 */
namespace GameCoreManager;

/// <summary>The tutorial's ground arrow: a scrolling line along the walkable path between two places.</summary>
public sealed class DirectionArrow : Component
{
    private const float OffsetWrap = 10;

    [Authored] internal float PathHeightOffset = .5f;
    [Authored] internal float PathUpdateSpeed = .1f;
    [Authored] internal float scrollSpeed = .5f;

    internal Transform? startPos;
    internal Transform? target;

    private readonly List<Vector3> _corners = [];
    private LineRenderer _path = null!;
    private bool _isDrawing;
    private float _nextRefresh;

    public void Draw()
    {
        _isDrawing = true;
        DrawPathToCollectable();
    }

    public void EndDraw()
    {
        _isDrawing = false;
        _path.Clear();
    }

    protected override void OnCreated() => _path = Get<LineRenderer>();

    protected override void OnUpdate()
    {
        if (!_isDrawing)
        {
            return;
        }

        if (Time.Now >= _nextRefresh)
        {
            DrawPathToCollectable();
        }

        var offset = _path.TextureOffset + Time.Delta * scrollSpeed;
        _path.TextureOffset = offset >= OffsetWrap ? 0 : offset;
    }

    private void DrawPathToCollectable()
    {
        // Set before the early returns, so a failed search also waits its turn instead of running
        // every frame.
        _nextRefresh = Time.Now + PathUpdateSpeed;
        if (target is null || startPos is null)
        {
            return;
        }

        if (!NavMesh.TryFindPath(target.Position, startPos.Position, _corners))
        {
            Log.Debug("CantTakeNavMesh");
            // Without a path, a straight line runs from the target to this object's own position,
            // not to startPos.
            _path.SetPoints([target.Position, Transform.Position]);
            return;
        }

        // Iterating by reference raises the stored corners themselves; a plain loop variable would
        // be a copy.
        foreach (ref var corner in _corners.AsSpanUnsafe())
        {
            corner.Y += PathHeightOffset;
        }

        _path.SetPoints(_corners.AsSpanUnsafe());
    }
}
