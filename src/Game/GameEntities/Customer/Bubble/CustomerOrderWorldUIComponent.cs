namespace GameEntities;

/// <summary>
/// A bubble that follows something in the world, faces the camera, and pops in when the camera is near.
/// </summary>
public sealed class CustomerOrderWorldUIComponent : Component
{
    private const float ShowDistance = 15;
    private const float PopTime = .35f;

    /// <summary>The height in the view, from its bottom, that the top of a bubble stays below to clear the HUD's row.</summary>
    internal const float Ceiling = .86f;

    /// <summary>The share of the view's width that a bubble keeps from its sides.</summary>
    private const float Margin = .01f;

    [Authored] internal CanvasGroup _canvasGroup = null!;
    [Authored] internal Transform _content = null!;

    private Transform _parent = null!;
    private Vector3 _defaultPosition;
    private Canvas _canvas = null!;

    /// <summary>The card's size, in canvas units, from the tip of its tail at the middle of its bottom.</summary>
    private Vector2 _cardSize;
    private bool _canUpdate;
    private bool _isShow;

    /// <summary>Raised each time the content pops in.</summary>
    public event Action? OnShow;

    /// <summary>The clock of the order now shown.</summary>
    public MonoOrderFollowStack? MonoOrderFollowStack { get; private set; }

    public void InitializeComponent(Transform parent, Vector3 defaultPosition, bool activate)
    {
        _parent = parent;
        _defaultPosition = defaultPosition;
        _canUpdate = activate;
        _canvasGroup.Alpha = 0;
        _canvas = Get<Canvas>();
        Transform.Position = defaultPosition;
        if (activate)
        {
            SceneObject.SetActive(true);
        }
    }

    public void UpdateComponent()
    {
        if (!_canUpdate || Camera.Main is not { } camera)
        {
            return;
        }

        Transform.Position = _parent.Position + _defaultPosition;
        Transform.Rotation = camera.Transform.Rotation;
        KeepInView(camera);
        var isNear = Transform.Position.FlatDistanceTo(camera.Transform.Position) <= ShowDistance;
        if (isNear != _isShow)
        {
            ShowContent(isNear);
        }
    }

    public void SetOrderData(OrderData orderData)
    {
        _canvasGroup.Alpha = 1;
        var card = orderData.OrderUiPrefab.Instantiate(_content);
        MonoOrderFollowStack = card.Find<MonoOrderFollowStack>();
        if (MonoOrderFollowStack is null)
        {
            card.Destroy();
            return;
        }

        var face = (RectTransform)MonoOrderFollowStack.Transform.GetChild(0);
        _cardSize = face.SizeDelta with { Y = face.LocalPosition.Y + face.SizeDelta.Y / 2 };
        MonoOrderFollowStack.Initialize();
    }

    public void EnableOrderUI()
    {
        _canUpdate = true;
        _canvasGroup.Alpha = 1;
        SceneObject.ActivateAsync().Forget();
    }

    public void DisableOrderUI()
    {
        _canUpdate = false;
        _canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
        if (MonoOrderFollowStack.IsAlive())
        {
            MonoOrderFollowStack.Cleanup();
            MonoOrderFollowStack.SceneObject.Destroy();
        }

        MonoOrderFollowStack = null;
    }

    public void BeginCooldown(float totalWaitingTime)
    {
        Log.Debug($"Begin Cooldown: {MonoOrderFollowStack?.IsAnimationComplete}");
        MonoOrderFollowStack?.BeginCooldown(totalWaitingTime);
    }

    public void TogglePauseTime(bool pause) => MonoOrderFollowStack?.TogglePause(pause);

    public void X2Time(float duration) => MonoOrderFollowStack?.OnX2Time(duration);

    public void SkipTime(float duration, float skipTime) => MonoOrderFollowStack?.OnSkipTime(duration, skipTime);

    /// <summary>
    /// Lowers the bubble in the view as far as it would reach into the HUD, as when the cook looks down from close by,
    /// and brings it in from a side of the view that it would cross. Moved, it would sink into its customer's head and
    /// the counter, so it is then drawn over them.
    /// </summary>
    private void KeepInView(Camera camera)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var tip = Transform.Position;
        var depth = camera.WorldToViewport(tip).Z;
        var size = _cardSize * Transform.WorldScale.Y;
        var x = camera.WorldToViewport(tip).X;
        var halfWidth = camera.WorldToViewport(tip + right * (size.X / 2)).X - x;
        var over = new Vector2(
            x is > 0 and < 1 ? MathF.Max(x + halfWidth - (1 - Margin), MathF.Min(x - halfWidth - Margin, 0)) : 0,
            MathF.Max(camera.WorldToViewport(tip + up * size.Y).Y - Ceiling, 0));
        _canvas.IsOnTop = depth > camera.Near && over != Vector2.Zero;
        if (_canvas.IsOnTop)
        {
            var shift = over * 2 * camera.HalfExtent * depth;
            Transform.Position = tip - right * shift.X - up * shift.Y;
        }
    }

    private void ShowContent(bool show)
    {
        _isShow = show;
        _content.KillTweens();
        if (!show)
        {
            _content.LocalScale = Vector3.Zero;
            return;
        }

        OnShow?.Invoke();
        _canvasGroup.Alpha = 1;
        _content.TweenScale(1, PopTime).Ease(Ease.OutBack).Delay(PopTime);
    }
}
