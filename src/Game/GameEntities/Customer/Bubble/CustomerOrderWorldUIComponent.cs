namespace GameEntities;

/// <summary>
/// A bubble that follows something in the world, faces the camera, and pops in when the camera is near.
/// </summary>
public sealed class CustomerOrderWorldUIComponent : Component
{
    private const float ShowDistance = 15;
    private const float PopTime = .35f;

    [Authored] internal CanvasGroup _canvasGroup = null!;
    [Authored] internal Transform _content = null!;

    private Transform _parent = null!;
    private Vector3 _defaultPosition;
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
