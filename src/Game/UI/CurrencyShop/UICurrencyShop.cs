/*
 * The first Show copies the authored entities into the rows, and later ones reuse them. When a row
 * has granted its reward it calls back through OnClaimCoins or OnClaimGems, which only play the
 * flight and the sound; the balance is changed by the row itself.
 */
namespace UI;

/// <summary>The currency shop, whose rows are filled when it is first opened.</summary>
public sealed class UICurrencyShop : BaseView
{
    private const int FlyingIcons = 5;

    [Authored] internal Button _btnClose = null!;
    [Authored] internal MonoCanvasUICurrencyFlow _canvasUICurrency = null!;
    [Authored] internal EntityCurrencyShop[] _listEntityCurrencyShop = null!;
    [Authored] internal ItemCurrencyShop[] _itemCurrencyShops = null!;

    private bool _isInit;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _btnClose.Clicked += Hide;
    }

    public override void Show()
    {
        base.Show();
        if (!_isInit)
        {
            Init();
        }

        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP_2);
    }

    public override void Hide()
    {
        base.Hide();
        AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
    }

    public void OnClaimCoins(Transform target) => FlyToCounter(CurrencyType.Soft_Currency, target);

    public void OnClaimGems(Transform target) => FlyToCounter(CurrencyType.Hard_Currency, target);

    private void Init()
    {
        _isInit = true;
        // Entities and rows are paired by position: entity 0 fills row 0. There must be at least
        // as many rows as entities, or the index runs past the array; surplus rows are left
        // untouched.
        foreach (var (index, entity) in _listEntityCurrencyShop.Index())
        {
            _itemCurrencyShops[index].SetData(entity);
        }
    }

    private void FlyToCounter(CurrencyType currency, Transform from)
    {
        _canvasUICurrency.Rent(currency, FlyingIcons, from).Forget();
        AudioManager.Play(AudioConstants.SOUND_COLLECT_MONEY);
    }
}
