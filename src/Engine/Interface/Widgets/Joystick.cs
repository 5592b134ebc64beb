namespace SizzleStreet.Engine.Interface;

/// <summary>
/// An on-screen stick. Its base jumps under the finger that lands in its area, and goes home afterwards.
/// </summary>
public sealed class Joystick : Element, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    private Vector2 _home;
    private Vector2 _tilt;

    /// <summary>A child, whose rim is as far as the handle goes.</summary>
    [Authored]
    public RectTransform Base { get; set; } = null!;

    /// <summary>A child of the base.</summary>
    [Authored]
    public RectTransform Handle { get; set; } = null!;

    public float Horizontal => _tilt.X;

    public float Vertical => _tilt.Y;

    private float Radius => Base.Rect.Width / 2;

    public void OnPointerDown(PointerEvent pointer) => Base.Position = new Vector3(pointer.Position, 0);

    public void OnPointerDrag(PointerEvent pointer) => Tilt(Base.FromScreen(pointer.Position) / Radius);

    public void OnPointerUp(PointerEvent pointer) => GoHome();

    protected override void OnCreated() => _home = Base.AnchoredPosition;

    protected override void OnDisabled() => GoHome();

    private void GoHome()
    {
        Base.AnchoredPosition = _home;
        Tilt(Vector2.Zero);
    }

    private void Tilt(Vector2 tilt)
    {
        _tilt = tilt.ClampLength(1);
        Handle.AnchoredPosition = _tilt * Radius;
    }
}
