namespace UI;

/// <summary>The tea break: a moment's notice, with a few coins, before an interstitial.</summary>
public sealed class UIAdsBreak : BaseView
{
    private const int FlyingIcons = 5;

    private static readonly Vector2 s_contentSize = new(500, 119);

    [Authored] internal Label _txtContent = null!;
    [Authored] internal Label _txtCountReward = null!;
    [Authored] internal MonoCanvasUICurrencyFlow _canvasUICurrency = null!;

    /// <summary>The cup is drawn from a model, and is made ahead, as the break comes without warning.</summary>
    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        PreparePictures();
    }

    public override void Show()
    {
        base.Show();
        AnalyticManager.LogSessionEvent("tea_break");
    }

    public override void Hide()
    {
        base.Hide();
        _canvasUICurrency.Rent(CurrencyType.Soft_Currency, FlyingIcons).Forget();
        PreparePictures();
    }

    public void SetContent(int totalCustomer, int count)
    {
        _txtContent.Text = totalCustomer <= 0
            ? GameConstants.CONTENT_TEA_BREAK_NOT_COMPLETE
            : GameConstants.CONTENT_TEA_BREAK.Replace("*", totalCustomer.ToString());
        _txtCountReward.Text = $"+{count}";
        _txtContent.Rect.SizeDelta = s_contentSize;
    }
}
