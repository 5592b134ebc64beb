namespace PlayerController;

/// <summary>An area of the screen that reports how far the finger on it has moved since the last frame.</summary>
public sealed class FixedTouchField : Component, IPointerDownHandler, IPointerUpHandler
{
    // So that a quick tap does not turn the camera.
    private const float SettleSeconds = .08f;

    private Vector2 PointerOld;
    private float timeTemp;

    /// <summary>In screen pixels.</summary>
    public Vector2 TouchDist { get; private set; }

    public bool Pressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        timeTemp = Time.Now;
        Pressed = true;
        PointerOld = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer) => Pressed = false;

    protected override void OnDisabled()
    {
        Pressed = false;
        TouchDist = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        TouchDist = Vector2.Zero;
        if (Pressed && Time.Now - timeTemp > SettleSeconds)
        {
            TouchDist = PointerEvents.Position - PointerOld;
            PointerOld = PointerEvents.Position;
        }
    }
}
