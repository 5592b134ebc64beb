namespace SizzleStreet.Engine.Interface;

/// <summary>
/// A rectangle held by two anchors in its parent's rectangle. It is laid out at the moment something changes, so its
/// measures are always current and an idle interface costs nothing.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 s_middle = new(.5f);

    private Vector2 _anchoredPosition;
    private bool _isArranging;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;

    /// <summary>The point that it is placed by and turns about, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;

    /// <summary>How much bigger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.XY - AnchorPoint;
        }
    }

    /// <summary>Places the active children, if set.</summary>
    public FlowLayout? Layout
    {
        get;
        set
        {
            field = value;
            ArrangeChildren();
        }
    }

    /// <summary>Nothing inside is seen or hit beyond this rectangle.</summary>
    public bool MasksChildren { get; set; }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>On a screen canvas, the pixel at its centre.</summary>
    public Vector2 ScreenCenter => ToWorld(Rect.Center);

    /// <summary>On a screen canvas, the pixels between its opposite corners.</summary>
    public Rect ScreenRect => Rect.FromCorners(ToWorld(Rect.Min), ToWorld(Rect.Max));

    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Button? Button { get; set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>On a screen canvas, a pixel in this rectangle's own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) => InverseTransformPoint(new Vector3(pixel, 0)).XY;

    protected override void OnParentChanged() => Refresh();

    protected override void OnChildrenChanged() => ArrangeChildren();

    private Vector2 ToWorld(Vector2 local) => TransformPoint(new Vector3(local, 0)).XY;

    private void Change(ref Vector2 measure, Vector2 value)
    {
        if (measure != value)
        {
            measure = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        foreach (var child in Children)
        {
            (child as RectTransform)?.Refresh();
        }

        (Parent as RectTransform)?.ArrangeChildren();
    }

    private void ArrangeChildren()
    {
        if (Layout is not null && !_isArranging)
        {
            _isArranging = true;
            Layout.Arrange(this);
            _isArranging = false;
        }
    }
}
