namespace UI;

/// <summary>The game's one toast, and the arrow that turns the player towards something out of view.</summary>
public sealed class UINotificationView : BaseView
{
    private const float ArrowScaleSeconds = .3f;

    /// <summary>The gap kept above the shop's notice, as a share of the band's height.</summary>
    private const float NoticeMargin = .15f;

    [Authored] internal Label notificationText = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal float showDuration = 2;
    [Authored] internal float fadeInDuration = .3f;
    [Authored] internal float fadeOutDuration = .3f;
    [Authored] internal float scaleInDuration = .3f;
    [Authored] internal Transform _arrowLookAt = null!;

    /// <summary>Where the toast shows.</summary>
    [Authored] internal RectTransform _place = null!;

    /// <summary>Where the toast shows while the player shops, clear of the shop's tabs.</summary>
    [Authored] internal RectTransform _placeInShop = null!;

    /// <summary>The shade behind the toast's text.</summary>
    [Authored] internal Image _band = null!;

    /// <summary>Half the side of the central square that the arrow stands on, as a share of the view.</summary>
    [Authored] internal float _arrowMovementArea = .1f;

    private Sequence? currentSequence;
    private Transform? _arrowTarget;
    private bool? _wasTargetOnScreen;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        canvasGroup.Alpha = 0;
        notificationText.Transform.LocalScale = Vector3.Zero;
        PlaceToast(_place);
        HideArrowLookAt();
    }

    /// <summary>
    /// The height in the view from which the toast's band covers the world, and how much of it shows, from 0 to 1. The
    /// customers' bubbles keep below it while it shows.
    /// </summary>
    public (float Bottom, float Shown) Band => (_band.Rect.ScreenRect.Min.Y / Screen.Size.Y, canvasGroup.Alpha);

    public void ShowNotification(string message)
    {
        var text = notificationText.Transform;
        currentSequence?.Kill();
        PlaceInView();
        notificationText.Text = message;
        text.LocalScale = Vector3.Zero;
        currentSequence = Tweens.Sequence()
            .Then(canvasGroup.TweenAlpha(1, fadeInDuration))
            .With(text.TweenScale(1, scaleInDuration).Ease(Ease.OutBack))
            .ThenWait(showDuration)
            .Then(canvasGroup.TweenAlpha(0, fadeOutDuration))
            .With(text.TweenScale(0, fadeOutDuration).Ease(Ease.InBack))
            .For(this);
    }

    public void ShowLookAt(Transform target)
    {
        _arrowLookAt.SceneObject.SetActive(true);
        _arrowTarget = target;
        _wasTargetOnScreen = null;
    }

    public void HideArrowLookAt()
    {
        _arrowLookAt.SceneObject.SetActive(false);
        _arrowTarget = null;
    }

    /// <summary>The point of the central square's border that is nearest to a viewport point.</summary>
    public Vector3 GetArrowPositionOnScreenEdge(Vector3 viewportPoint)
    {
        var low = .5f - _arrowMovementArea;
        var high = .5f + _arrowMovementArea;
        var x = Math.Clamp(viewportPoint.X, low, high);
        var y = Math.Clamp(viewportPoint.Y, low, high);
        var (left, right, top, bottom) = (x - low, high - x, high - y, y - low);
        var nearest = MathF.Min(MathF.Min(left, right), MathF.Min(top, bottom));
        if (nearest == left || nearest == right)
        {
            return new Vector3(nearest == left ? low : high, y, 0);
        }

        return new Vector3(x, nearest == top ? high : low, 0);
    }

    protected override void OnLateUpdate()
    {
        if (_arrowTarget.IsAlive() && Camera.Main is { } camera)
        {
            PointArrowAt(camera.WorldToViewport(_arrowTarget.Position));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        currentSequence?.Kill();
    }

    /// <summary>
    /// Puts the toast in its own place, unless that would cross one of the shop's tabs, as it would from the shop's floor
    /// looking straight at the shelves; looking up at the tabs, the toast keeps its place above them, clear of the
    /// prices below. Else it shows low, over the lower prices, and a little higher where even so it would cover the
    /// notice at the foot of the shelves, which tells the buyer how to leave.
    /// </summary>
    private void PlaceInView()
    {
        PlaceToast(_place);
        if (PlayerCharacterController.GetInstance is not { StatusPlayer: StatusPlayer.Shop } || Camera.Main is not { } camera)
        {
            return;
        }

        var tabs = Scenes.FindAll<ButtonShopInteraction>()
            .Where(tab => tab.IsRunning)
            .Select(tab => OnScreen(camera, tab.Get<Collider>().Bounds))
            .ToList();
        if (!Crosses(BandAt(_place), tabs))
        {
            return;
        }

        PlaceToast(_placeInShop);
        var low = BandAt(_placeInShop);
        var notices = Scenes.FindAll<ShopNotice>()
            .Where(notice => notice.IsRunning)
            .Select(notice => OnScreen(camera, notice.Face))
            .OfType<Rect>()
            .Where(notice => notice.Overlaps(low))
            .ToList();
        if (notices.Count == 0)
        {
            return;
        }

        var rise = notices.Max(notice => notice.Max.Y) + NoticeMargin * low.Size.Y - low.Min.Y;
        if (!Crosses(new Rect(low.Min + new Vector2(0, rise), low.Size), tabs))
        {
            var toast = (RectTransform)canvasGroup.Transform;
            toast.AnchoredPosition += new Vector2(0, rise * _band.Rect.Rect.Size.Y / low.Size.Y);
        }
    }

    /// <summary>Where on the screen the band would be, with the toast in a place.</summary>
    private Rect BandAt(RectTransform place)
    {
        var size = _band.Rect.ScreenRect.Size;
        return new Rect(place.ScreenCenter - size / 2, size);
    }

    private static bool Crosses(Rect band, IEnumerable<Rect?> others) =>
        others.Any(other => other is { } seen && seen.Overlaps(band));

    /// <summary>Where a box in the world is on the screen, if it is wholly in front of the camera.</summary>
    private static Rect? OnScreen(Camera camera, Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= camera.Near)
            {
                return null;
            }

            (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
        }

        return Rect.FromCorners(low, high);
    }

    private void PlaceToast(RectTransform place)
    {
        var toast = (RectTransform)canvasGroup.Transform;
        (toast.AnchorMin, toast.AnchorMax, toast.AnchoredPosition) = (place.AnchorMin, place.AnchorMax, place.AnchoredPosition);
    }

    private void PointArrowAt(Vector3 target)
    {
        var isOnScreen = target is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };
        if (target.Z < 0)
        {
            target = new Vector3(1 - target.X, 1 - target.Y, -target.Z);
        }

        var place = (isOnScreen ? target : GetArrowPositionOnScreenEdge(target)).XY * Screen.Size;
        var towards = target.XY * Screen.Size - place;
        _arrowLookAt.EulerAngles = new Vector3(0, 0, MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees);
        _arrowLookAt.Position = new Vector3(place, 0);
        if (isOnScreen != _wasTargetOnScreen)
        {
            _wasTargetOnScreen = isOnScreen;
            _arrowLookAt.KillTweens();
            _arrowLookAt.TweenScale(isOnScreen ? 0 : 1, ArrowScaleSeconds);
        }
    }
}
