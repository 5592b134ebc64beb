/*
 * Moves Content inside this element's masked rectangle, with each change of position going through
 * MoveTo, which clamps it and updates the thumb. Dragging moves the content directly and records a
 * velocity, and the wheel only adds to that velocity. OnUpdate spends it as a decaying glide once
 * no drag is under way.
 */
namespace SizzleStreet.Engine.Interface;

/// <summary>Shows part of a bigger content, moved by dragging or by the wheel. A flick glides on.</summary>
public sealed class ScrollView : Element, IPointerDragHandler, IPointerUpHandler, IPointerScrollHandler
{
    private const float Friction = 7;
    private const float UnitsPerNotch = 130;
    private const float RestingSpeed = 5;

    private Vector2 _velocity;
    private bool _isDragged;

    /// <summary>A child that hangs by its top left corner from this element's.</summary>
    [Authored]
    public RectTransform Content { get; set; } = null!;

    /// <summary>Slides down its parent as the list is scrolled.</summary>
    [Authored]
    public RectTransform? Thumb { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, Travel.Y, Content.AnchoredPosition.Y);
        set => MoveTo(Content.AnchoredPosition with { Y = (1 - value) * Travel.Y });
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Maths.InverseLerp(0, -Travel.X, Content.AnchoredPosition.X);
        set => MoveTo(Content.AnchoredPosition with { X = -value * Travel.X });
    }

    /// <summary>
    /// How far the content can move on each axis: zero if it fits or the axis is off. A 900-high
    /// content in a 300-high view travels 600, so a VerticalPosition of .25 puts Y at 450.
    /// </summary>
    private Vector2 Travel =>
        Vector2.Max(Content.Rect.Size - Rect.Rect.Size, Vector2.Zero)
        * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnPointerDrag(PointerEvent pointer)
    {
        _isDragged = true;
        var step = Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.Position - pointer.Delta);
        if (Time.UnscaledDelta > 0)
        {
            // Averages the old and new speeds. Drag events also come while the pointer rests, so
            // holding still halves the velocity each time and a late release does not fling.
            _velocity = Vector2.Lerp(_velocity, step / Time.UnscaledDelta, .5f);
        }

        MoveTo(Content.AnchoredPosition + step);
    }

    public void OnPointerUp(PointerEvent pointer) => _isDragged = false;

    /// <summary>
    /// One notch adds 130 * 7 = 910 units per second, which friction spends over about 130 units if
    /// no edge intervenes.
    /// </summary>
    public void OnPointerScroll(float notches) => _velocity.Y -= notches * UnitsPerNotch * Friction;

    protected override void OnCreated() => Rect.MasksChildren = true;

    protected override void OnDisabled()
    {
        // Send skips components that are not running, so the pointer-up may not arrive. A flag
        // left set would block later glides.
        _isDragged = false;
        _velocity = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (!_isDragged && _velocity.Length() > RestingSpeed)
        {
            var slowed = _velocity * MathF.Exp(-Friction * Time.UnscaledDelta);
            // The exact distance covered while the speed decays over this frame, so the glide's
            // length hardly depends on the frame rate.
            MoveTo(Content.AnchoredPosition + (_velocity - slowed) / Friction);
            _velocity = slowed;
        }
    }

    private void MoveTo(Vector2 position)
    {
        // Content moves left and up from its corner, so X runs from -Travel.X to 0 and Y from 0 to
        // Travel.Y.
        Content.AnchoredPosition = Vector2.Clamp(position, new Vector2(-Travel.X, 0), new Vector2(0, Travel.Y));
        if (Thumb is not null)
        {
            Thumb.AnchorMin = Thumb.AnchorMax = Thumb.Pivot = new Vector2(.5f, VerticalPosition);
        }
    }
}
