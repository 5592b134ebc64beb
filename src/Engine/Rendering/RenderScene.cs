namespace SizzleStreet.Engine.Rendering;

/// <summary>Everything there is to draw in a world. A window reads it; nothing here knows a window.</summary>
public sealed class RenderScene
{
    public static RenderScene Current => World.Current.Get<RenderScene>();

    /// <summary>The running renderers, in no order.</summary>
    public List<Renderer> Renderers { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public List<BlobShadow> BlobShadows { get; } = [];

    public List<Room> Rooms { get; } = [];

    /// <summary>Unlit quads in world space: particles, lines, world canvases. Filled while drawing.</summary>
    public DrawList Sprites { get; } = new();

    /// <summary>Quads in pixels from the bottom left, drawn last and in order. Filled while drawing.</summary>
    public DrawList Overlay { get; } = new();

    public RenderQuality Quality { get; set; } = RenderQuality.High;

    /// <summary>The most frames a second that a window should draw; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    /// <summary>True once a frame has been drawn: until then nobody can see what is only for show.</summary>
    public bool IsWatched { get; private set; }

    /// <summary>
    /// The frames are shown as they come, so none waits for a picture: what is still being painted appears a moment
    /// later. Otherwise every frame is complete.
    /// </summary>
    public bool IsLive { get; set; }

    public bool IsWorldHidden => Curtains > 0;

    internal int Curtains { get; set; }

    internal void BeginFrame()
    {
        IsWatched = true;
        Sprites.Clear();
        Overlay.Clear();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
