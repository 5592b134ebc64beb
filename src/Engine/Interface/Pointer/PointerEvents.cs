namespace SizzleStreet.Engine.Interface;

/// <summary>What the game may ask of the pointer's dealings with the interface.</summary>
public static class PointerEvents
{
    /// <summary>The free pointer, or the virtual one that a captured pointer drags over its target.</summary>
    public static Vector2 Position => Canvases.Current.Pointer.Position;

    /// <summary>The only element that a captured pointer can press, if any.</summary>
    public static RectTransform? CapturedTarget
    {
        get => Canvases.Current.Pointer.CapturedTarget;
        set => Canvases.Current.Pointer.CapturedTarget = value;
    }

    /// <summary>The topmost graphic on screen that takes the pointer at a pixel.</summary>
    public static Graphic? HitTest(Vector2 pixel) => Canvases.Current.HitTest(pixel);
}
