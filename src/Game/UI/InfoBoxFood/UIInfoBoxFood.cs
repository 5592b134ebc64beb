using R3;

namespace UI;

/// <summary>The bubbles that say what is in the box or on the tray that the player is aiming at.</summary>
public sealed class UIInfoBoxFood : BaseView
{
    /// <summary>Keeps a bubble from flashing up while the aim only sweeps across.</summary>
    private const float LingerSeconds = .5f;

    private const float PopInSeconds = .3f;
    private const float PopOutSeconds = .2f;
    private const int LowStock = 4;

    /// <summary>The gap, in pixels, between the tag of the tray aimed at and the tray bubble hung beneath it.</summary>
    private const float GapUnderTag = 4;

    [Authored] internal Transform _targetShow = null!;
    [Authored] internal Image _imageFood = null!;
    [Authored] internal Label _txtNameFood = null!;
    [Authored] internal Label _txtCountFood = null!;
    [Authored] internal Transform _targetShowFoodOnCounter = null!;
    [Authored] internal Label _txtCountFoodOnCounter = null!;
    [Authored] internal Transform _targetShowAmountAds = null!;
    [Authored] internal Label _txtAmountAds = null!;

    private IDisposable? _disposable;

    /// <summary>The place in the world that the tray bubble hangs beneath, or none to keep it beside the crosshair.</summary>
    private Transform? _counterAnchor;
    private Vector3 _besideCrosshair;

    /// <summary>The stock of the tray aimed at, which the tray bubble shows once it is up.</summary>
    private int _countOnCounter;

    private Transform[] Bubbles => field ??= [_targetShow, _targetShowFoodOnCounter, _targetShowAmountAds];

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        foreach (var bubble in Bubbles)
        {
            bubble.LocalScale = Vector3.Zero;
        }

        _besideCrosshair = _targetShowFoodOnCounter.LocalPosition;
    }

    public void ShowInfoBoxFood(string nameFood, int countFood, Sprite? spriteFood)
    {
        _targetShow.KillTweens();
        PopIn(_targetShow, LingerSeconds, () =>
        {
            _txtNameFood.Text = nameFood;
            _txtCountFood.Text = $"Amount: {countFood}";
            _imageFood.ShowNative(spriteFood);
        });
    }

    /// <param name="under">
    /// Where the tray's tag is, to hang the bubble beneath it. Beside the crosshair the bubble would hide the tags of the
    /// trays next to the one aimed at, which the cook reads to pick; beneath the tag it covers only the counter's rim,
    /// or the front of the row before.
    /// </param>
    public void ShowInfoFoodOnCounter(int countFood, Transform? under = null)
    {
        _counterAnchor = under;
        _countOnCounter = countFood;
        PlaceCounterBubble();
        PopIn(_targetShowFoodOnCounter, LingerSeconds, WriteCountOnCounter);
    }

    /// <summary>
    /// The stock of the tray aimed at has changed under the aim, as when the plate gives an item back: the bubble,
    /// up or still on its way, shows the new count.
    /// </summary>
    public void UpdateInfoFoodOnCounter(int countFood)
    {
        _countOnCounter = countFood;
        if (_targetShowFoodOnCounter.LocalScale != Vector3.Zero)
        {
            WriteCountOnCounter();
        }
    }

    public void ShowInfoAdsAddFoodCounter(int countFood) =>
        PopIn(_targetShowAmountAds, 0, () => _txtAmountAds.Text = $"Amount: +{countFood}");

    public void HideInfo()
    {
        _disposable?.Dispose();
        foreach (var bubble in Bubbles)
        {
            bubble.KillTweens();
            if (bubble.LocalScale != Vector3.Zero)
            {
                bubble.TweenScale(0, PopOutSeconds).Ease(Ease.InBack);
            }
        }
    }

    protected override void OnDestroyed() => _disposable?.Dispose();

    protected override void OnLateUpdate()
    {
        if (_counterAnchor is not null && _targetShowFoodOnCounter.LocalScale != Vector3.Zero)
        {
            PlaceCounterBubble();
        }
    }

    private void WriteCountOnCounter() => _txtCountFoodOnCounter.Text =
        $"Amount: <color={(_countOnCounter < LowStock ? "red" : "white")}>{_countOnCounter}</color>";

    /// <summary>Hangs the tray bubble under its anchor as the camera moves, kept whole on the screen.</summary>
    private void PlaceCounterBubble()
    {
        var bubble = (RectTransform)_targetShowFoodOnCounter;
        if (!_counterAnchor.IsAlive() || Camera.Main?.WorldToViewport(_counterAnchor.Position) is not { Z: > 0 } seen
            || bubble.Parent is not { } layer)
        {
            bubble.LocalPosition = _besideCrosshair;
            return;
        }

        var size = bubble.Rect.Size;
        var pixels = layer.TransformVector(new Vector3(size, 0)).XY;
        var half = Vector2.Abs(pixels) / 2;
        var area = Screen.SafeArea;
        var at = seen.XY * Screen.Size - new Vector2(0, GapUnderTag + half.Y);
        at = Vector2.Clamp(at, area.Min + half, Vector2.Max(area.Min + half, area.Max - half));
        bubble.LocalPosition = layer.InverseTransformPoint(new Vector3(at, 0));
    }

    /// <summary>Only the bubble that was asked for last can still appear.</summary>
    private void PopIn(Transform bubble, float delay, Action fill)
    {
        _disposable?.Dispose();
        _disposable = Observable.Timer(TimeSpan.FromSeconds(delay)).Subscribe(_ =>
        {
            bubble.TweenScale(1, PopInSeconds).Ease(Ease.OutBack);
            fill();
        });
    }
}
