/*
 * Follows one pointer through press, drag and release, and calls the handlers of the object
 * concerned. Update moves the pointer, ends any press if capture has changed, then runs at most
 * one of Press, Drag and Release, and passes on the wheel last. Press finds who takes the press
 * and who may take it over as a drag, and both stay in fields until Release clears them. Handlers
 * are reached through Send, which skips components that are not running.
 */
namespace SizzleStreet.Engine.Interface;

/// <summary>Turns the mouse, which is also the finger, into calls on the handlers under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How many pixels a press on a button may wander before a list around it takes it as a drag.</summary>
    private const float DragThreshold = 10;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressPosition;
    private bool _wasCaptured;

    public Vector2 Position { get; private set; }

    public RectTransform? CapturedTarget { get; set; }

    /// <summary>The nearest object, from this one upwards, with a running handler of that kind.</summary>
    public static SceneObject? Receiver<T>(Component? from) where T : IPointerHandler
    {
        for (var node = from?.Transform; node is not null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var index = 0; index < components.Count; index++)
            {
                if (components[index] is { IsRunning: true } and T)
                {
                    return node.SceneObject;
                }
            }
        }

        return null;
    }

    public static void Click(SceneObject receiver, PointerEvent pointer) =>
        Send<IPointerClickHandler, PointerEvent>(receiver, pointer, static (handler, e) => handler.OnPointerClick(e));

    public Button? FindHovered() =>
        Input.IsPointerCaptured || Device.IsMobile ? null : Receiver<IPointerHandler>(UnderPointer())?.Find<Button>();

    public void Update()
    {
        var isCaptured = Input.IsPointerCaptured;
        var position = isCaptured ? Position + Input.MouseMotion : Input.PointerPosition;
        var pointer = new PointerEvent(Device.IsMobile ? 0 : PointerEvent.Mouse, position, position - Position);
        // Stored before the steps below, because UnderPointer hit-tests this property and not the
        // event's position.
        Position = position;
        if (isCaptured != _wasCaptured)
        {
            // A free press is aimed by hit test and a captured one at CapturedTarget, so a press
            // does not carry over the switch: it ends here without a click.
            _wasCaptured = isCaptured;
            Release(pointer, canClick: false);
        }

        // While captured, a held button with nothing pressed tries Press on each update, so a
        // target set after the button went down is still pressed. A free pointer needs a fresh
        // press.
        if (Input.WasPressed(Key.MouseLeft) || (isCaptured && _pressed is null && Input.IsHeld(Key.MouseLeft)))
        {
            Press(pointer);
        }
        else if (_pressed is not null && Input.IsHeld(Key.MouseLeft))
        {
            Drag(pointer);
        }
        else if (_pressed is not null)
        {
            Release(pointer, canClick: !isCaptured);
        }

        if (!isCaptured && Input.Read(Analog.Wheel) is not 0 and var notches)
        {
            var receiver = Receiver<IPointerScrollHandler>(UnderPointer());
            Send<IPointerScrollHandler, float>(receiver, notches, static (handler, n) => handler.OnPointerScroll(n));
        }
    }

    private static void Send<THandler, TEvent>(SceneObject? receiver, TEvent what, Action<THandler, TEvent> call)
    {
        // A null receiver makes this comparison false, so nothing is sent. The count is read again
        // on each pass, since a handler may change the components, and Guard logs a failing
        // handler so that the next one still runs.
        for (var index = 0; index < receiver?.Components.Count; index++)
        {
            if (receiver.Components[index] is { IsRunning: true } and THandler handler)
            {
                Log.Guard((handler, what, call), static sent => sent.call(sent.handler, sent.what));
            }
        }
    }

    private Graphic? UnderPointer() => PointerEvents.HitTest(Position);

    private void Press(PointerEvent pointer)
    {
        Component? target = _wasCaptured ? CapturedTarget : UnderPointer();
        if (target is not { SceneObject.ActiveInHierarchy: true })
        {
            return;
        }

        _pressed = Receiver<IPointerHandler>(target);
        _dragged = Receiver<IPointerDragHandler>(target);
        _pressPosition = pointer.Position;
        Send<IPointerDownHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        var dragged = _dragged;
        if (dragged is not null && dragged != _pressed
            && Vector2.Distance(pointer.Position, _pressPosition) > DragThreshold)
        {
            // Beyond the threshold the button gets its pointer-up but no click, and the list
            // becomes both pressed and dragged. After a press at (100, 100), a move to (100, 110)
            // still belongs to the button, while (100, 111) hands it over. The local copy is
            // needed because Release clears both fields.
            Release(pointer, canClick: false);
            _pressed = _dragged = dragged;
        }

        if (dragged == _pressed)
        {
            Send<IPointerDragHandler, PointerEvent>(dragged, pointer, static (handler, e) => handler.OnPointerDrag(e));
        }
    }

    private void Release(PointerEvent pointer, bool canClick)
    {
        var pressed = _pressed;
        _pressed = _dragged = null;
        // Decided before OnPointerUp runs, so a handler that moves or hides the element cannot
        // change the outcome.
        var isClick = canClick && Receiver<IPointerHandler>(UnderPointer()) == pressed;
        Send<IPointerUpHandler, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (isClick && pressed is not null)
        {
            Click(pressed, pointer);
        }
    }
}
