/*
 * Keeps the running canvases in one list sorted by SortOrder: drawing walks it upwards and hit
 * tests walk it downwards, so what is painted last is hit first. Canvases add and remove
 * themselves as they are enabled and disabled. The constructor hooks the fitting, pointer update
 * and drawing into the world's loop.
 */
namespace SizzleStreet.Engine.Interface;

/// <summary>A world's running canvases, from the lowest to the topmost: fits them, feeds them and draws them.</summary>
internal sealed class Canvases
{
    private readonly List<Canvas> _running = [];
    private Vector2 _fittedSize;
    private CanvasPainter? _painter;

    public Canvases()
    {
        World.Current.Loop.Add(FramePhase.Interface, Update);
        World.Current.Loop.Add(FramePhase.Drawing, Draw);
    }

    public static Canvases Current => World.Current.Get<Canvases>();

    public PointerRouter Pointer { get; } = new();

    /// <summary>
    /// Goes after canvases of equal order, so of two with SortOrder 0 the one added later lies on
    /// top.
    /// </summary>
    public void Add(Canvas canvas)
    {
        var index = _running.Count;
        while (index > 0 && _running[index - 1].SortOrder > canvas.SortOrder)
        {
            index--;
        }

        _running.Insert(index, canvas);
    }

    public void Remove(Canvas canvas) => _running.Remove(canvas);

    public Graphic? HitTest(Vector2 pixel)
    {
        for (var index = _running.Count - 1; index >= 0; index--)
        {
            if (_running[index].Raycast(pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private void Update()
    {
        // A canvas fits itself when enabled, so only a new screen size calls for this. It comes
        // before the pointer update so that hits use the new layout.
        if (_fittedSize != Screen.Size)
        {
            _fittedSize = Screen.Size;
            _running.ForEach(static canvas => canvas.Fit());
        }

        Pointer.Update();
    }

    private void Draw()
    {
        _painter ??= new CanvasPainter();
        _painter.BeginFrame(Pointer.FindHovered());
        foreach (var canvas in _running)
        {
            _painter.Draw(canvas);
        }
    }
}
