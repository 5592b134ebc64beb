namespace SizzleStreet.Engine.Interface;

/// <summary>An element that can be clicked. The image on the same object is its face and takes the pointer.</summary>
public sealed class Button : Element, IPointerClickHandler
{
    private const float HoverSwell = 1.05f;
    private const float KeyDip = .9f;
    private const double KeyDipSeconds = .12;

    private double _dippedUntil;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public Image Image => Get<Image>();

    /// <summary>Interactable itself, and so is every group around it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Rect; node is not null; node = node.Parent as RectTransform)
            {
                if (node.Group is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    /// <summary>Whether a tap on its centre would press it: on screen, not covered, scaled away or blocked.</summary>
    public bool IsReachable =>
        IsRunning && IsInteractable && new Rect(Vector2.Zero, Screen.Size).Contains(Rect.ScreenCenter)
        && PointerRouter.Receiver<IPointerHandler>(PointerEvents.HitTest(Rect.ScreenCenter)) == SceneObject;

    public void ClearListeners() => Clicked = null;

    /// <summary>Calls the listeners, whatever state the button is in.</summary>
    public void Invoke() => Clicked?.Invoke();

    /// <summary>Presses it on behalf of a key, if a finger could. Says whether it was pressed.</summary>
    public bool TryPress()
    {
        if (!IsReachable)
        {
            return false;
        }

        _dippedUntil = Time.Clock.RealNow + KeyDipSeconds;
        PointerRouter.Click(SceneObject, new PointerEvent(PointerEvent.Mouse, Rect.ScreenCenter));
        return true;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Invoke();
        }
    }

    /// <summary>
    /// How much bigger than its rectangle it is drawn. Only the drawing changes, so no tween is upset.
    /// </summary>
    internal float Swell(bool isHovered) =>
        Time.Clock.RealNow < _dippedUntil ? KeyDip : isHovered && Interactable ? HoverSwell : 1;

    protected override void OnEnabled() => Rect.Button = this;

    protected override void OnDisabled() => Rect.Button = null;
}
