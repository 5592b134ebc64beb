/*
 * Writes the undoubled amounts on the labels once, then waits for one of two buttons. The plain
 * claim pays straight away; the doubled one pays only from the ad's reward callback. Both go
 * through Pay, which credits the two currencies and closes the popup.
 */
namespace UI;

/// <summary>The reward for opening the second restaurant, which a video doubles.</summary>
public sealed class UIUnlockMap2 : BaseView
{
    private const int FlyingIcons = 5;

    [Authored] internal int _gemReward = 30;
    [Authored] internal int _coinReward = 500;
    [Authored] internal Button _btnClaim = null!;
    [Authored] internal Button _btnClaimX2 = null!;
    [Authored] internal Label _txtGemReward = null!;
    [Authored] internal Label _txtCoinReward = null!;
    [Authored] internal MonoCanvasUICurrencyFlow _canvasUICurrencyFlow = null!;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _btnClaim.Clicked += Claim;
        _btnClaimX2.Clicked += ClaimX2;
        _txtGemReward.Text = _gemReward.ToString();
        _txtCoinReward.Text = _coinReward.ToString();
    }

    public override void Show()
    {
        base.Show();
        AudioManager.Play(AudioConstants.SOUND_ENDDAY);
    }

    private void Claim() => Pay(times: 1);

    private void ClaimX2() => AdManager.OfferReward(AdPlacement.UnlockMap2, () =>
    {
        // With the default amounts this credits 60 gems and 1000 coins, while the labels keep
        // showing 30 and 500.
        Pay(times: 2);
        // Purely visual: the icon count is fixed, and the balance has already been credited.
        _canvasUICurrencyFlow.Rent(CurrencyType.Hard_Currency, FlyingIcons).Forget();
    });

    private void Pay(int times)
    {
        CurrenciesAPI.Instance.Add(CurrencyType.Hard_Currency, _gemReward * times);
        CurrenciesAPI.Instance.Add(CurrencyType.Soft_Currency, _coinReward * times);
        Hide();
    }
}
