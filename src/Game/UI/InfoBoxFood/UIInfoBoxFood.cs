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

    [Authored] internal Transform _targetShow = null!;
    [Authored] internal Image _imageFood = null!;
    [Authored] internal Label _txtNameFood = null!;
    [Authored] internal Label _txtCountFood = null!;
    [Authored] internal Transform _targetShowFoodOnCounter = null!;
    [Authored] internal Label _txtCountFoodOnCounter = null!;
    [Authored] internal Transform _targetShowAmountAds = null!;
    [Authored] internal Label _txtAmountAds = null!;

    private IDisposable? _disposable;

    private Transform[] Bubbles => field ??= [_targetShow, _targetShowFoodOnCounter, _targetShowAmountAds];

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        foreach (var bubble in Bubbles)
        {
            bubble.LocalScale = Vector3.Zero;
        }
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

    public void ShowInfoFoodOnCounter(int countFood) => PopIn(_targetShowFoodOnCounter, LingerSeconds, () =>
        _txtCountFoodOnCounter.Text = $"Amount: <color={(countFood < LowStock ? "red" : "white")}>{countFood}</color>");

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
