/*
 * Shows one part's level and price and carries out its upgrade. Initialize reads the saved level,
 * adds its stars to the progress bar and subscribes the button; Cleanup unsubscribes it, so the
 * two must be called in pairs. A click either buys, through ProcessUpgrade, or opens the currency
 * shop when the balance falls short. The level, price and affordability are kept in fields between
 * clicks, and the view calls UpdateAffordabilityStatus whenever a balance changes.
 */
namespace UI;

/// <summary>The card of one upgradable part: its level, the next one, and the button that buys it.</summary>
public sealed class UIUpgradeElement : Component
{
    /// <summary>The titles count this many levels.</summary>
    private const int TopLevelNumber = 3;

    [Authored] internal UIProgressElement _progressElement = null!;
    [Authored] internal EstablishmentType _establishmentType;
    [Authored] internal Button _upgradeButton = null!;
    [Authored] internal Label _labelFromLevel = null!;
    [Authored] internal Label _labelToLevel = null!;
    [Authored] internal Label _lebelLevel = null!;
    [Authored] internal Label _lebelExperienceGained = null!;
    [Authored] internal Label _labelFeatureUnlock = null!;
    [Authored] internal Label _costText = null!;
    [Authored] internal Image _imageFromLevel = null!;
    [Authored] internal Image _imageToLevel = null!;
    [Authored] internal SceneObject _currencyPaymentPanel = null!;
    [Authored] internal SceneObject _adWatchPaymentPanel = null!;
    [Authored] internal SceneObject _maxPaymentPanel = null!;
    [Authored] internal Sprite[] _spriteCounters = null!;
    [Authored] internal Sprite[] _spriteCounters2 = null!;
    [Authored] internal Sprite[] _spriteDecos = null!;
    [Authored] internal Sprite[] _spriteDecos2 = null!;
    [Authored] internal Image _imageCurrency = null!;

    /// <summary>By <see cref="CurrencyType"/>.</summary>
    [Authored] internal Sprite[] _spritesCurrency = null!;

    /// <summary>
    /// Together with the amount, the price of leaving the current level, taken from that level's
    /// own entry.
    /// </summary>
    private CurrencyType _paymentCurrencyType;
    private int _paymentCurrencyAmount;
    /// <summary>
    /// Counts from zero, unlike the titles, which show it plus one.
    /// </summary>
    private int _currentLevel;
    private int _maxLevel;
    /// <summary>
    /// The result of the last affordability check. A click relies on it and does not ask for the
    /// balance again.
    /// </summary>
    private bool _hasEnough;

    private bool IsAtMax => _currentLevel >= _maxLevel;

    private bool IsCounter => _establishmentType == EstablishmentType.Counter;

    /// <summary>
    /// Store level 0 uses the first pair of picture sets, and higher ones the second.
    /// </summary>
    private Sprite[] Pictures => (PlayerPrefsSave.StoreLevel < 1, IsCounter) switch
    {
        (true, true) => _spriteCounters,
        (true, false) => _spriteDecos,
        (false, true) => _spriteCounters2,
        (false, false) => _spriteDecos2,
    };

    public void Initialize()
    {
        var levels = UpgradeLevels.Of(_establishmentType);
        if (levels.IsEmpty)
        {
            return;
        }

        _maxLevel = levels.Length - 1;
        // Keeps the index inside the table: with three entries, a saved level of 5 becomes 2.
        _currentLevel = Math.Clamp(PlayerPrefsSave.GetEstablishmentLevelBy(_establishmentType), 0, _maxLevel);
        // Level 0 is the starting state and brings no stars, so counting begins at 1. At level 2
        // the stars of levels 1 and 2 are added.
        for (var level = 1; level <= _currentLevel; level++)
        {
            _progressElement.ExperienceGained(levels[level].NumberOfStar, onAwake: true);
        }

        UpdateUIElements(levels[_currentLevel], NextStars(levels) ?? "Max");
        _upgradeButton.Clicked += HandleUpgradeButtonClick;
    }

    /// <summary>
    /// Without this, each reopening would add the handler once more, and a single click would buy
    /// several times.
    /// </summary>
    public void Cleanup() => _upgradeButton.ClearListeners();

    /// <summary>Has the pictures of this level and the next made before the screen opens on them.</summary>
    public void PreparePictures()
    {
        // Clamps to the pictures, not to the levels, because this can run before Initialize has
        // set the level fields.
        var level = Math.Clamp(PlayerPrefsSave.GetEstablishmentLevelBy(_establishmentType), 0, Pictures.Length - 1);
        Pictures[level].Prepare();
        Pictures[Math.Min(level + 1, Pictures.Length - 1)].Prepare();
    }

    public void UpdateAffordabilityStatus()
    {
        // A price in Prime_Currency never counts as affordable here, so clicking on it leads to
        // the shop.
        _hasEnough = _paymentCurrencyType != CurrencyType.Prime_Currency
            && CurrenciesAPI.Instance.HasAmount(_paymentCurrencyType, _paymentCurrencyAmount);
        UpdatePaymentPanels();
    }

    /// <summary>
    /// Null at the top level, where there is no next entry to read; the caller supplies the wording
    /// for that case.
    /// </summary>
    private string? NextStars(ReadOnlySpan<EstablishmentUpgradeData> levels) =>
        IsAtMax ? null : $"+{levels[_currentLevel + 1].Get_NumberOfStar()}";

    private void UpdateUIElements(EstablishmentUpgradeData level, string nextStars)
    {
        // Level 0 reads "Level 1" to "Level 2". Level 2 gives number 3, and the target title
        // becomes the notice that more is to come. Higher levels also stay at 3.
        var number = Math.Min(_currentLevel + 1, TopLevelNumber);
        _labelFromLevel.Text = $"Level {number}";
        _labelToLevel.Text = number < TopLevelNumber ? $"Level {number + 1}" : "Comming Soon";
        _imageFromLevel.ShowNative(Pictures[_currentLevel]);
        // Past the last picture the same one is shown on both sides.
        _imageToLevel.ShowNative(Pictures[Math.Min(_currentLevel + 1, Pictures.Length - 1)]);
        _lebelLevel.Text = $"Upgrade Level {number}";
        _lebelExperienceGained.Text = nextStars;
        _labelFeatureUnlock.Text = !IsCounter ? "New unlock" : IsAtMax ? "Max Slot" : "+1 Slot";
        (_paymentCurrencyType, _paymentCurrencyAmount) = level.BuyTransaction;
        _imageCurrency.Sprite = _spritesCurrency[(int)_paymentCurrencyType];
        // Must follow the assignment of the price, which the check reads.
        UpdateAffordabilityStatus();
    }

    private void UpdatePaymentPanels()
    {
        _costText.Text = $"{_paymentCurrencyAmount}";
        // Stays clickable when the balance is too low, since that click is what opens the shop.
        _upgradeButton.Interactable = !IsAtMax;
        _currencyPaymentPanel.SetActive(!IsAtMax);
        _adWatchPaymentPanel.SetActive(false);
        _maxPaymentPanel.SetActive(IsAtMax);
    }

    private void HandleUpgradeButtonClick()
    {
        AudioManager.Play(AudioConstants.SOUND_BUTTON_CLICK);
        if (IsAtMax)
        {
            return;
        }

        if (_hasEnough)
        {
            ProcessUpgrade();
            GameViewsManager.GetView<UIMainView>().OnChangeInfoUpgrade().Forget();
        }
        else
        {
            GameViewsManager.GetView<UICurrencyShop>().Show();
            // Hiding the screen also runs Cleanup on this card.
            GameViewsManager.GetView<UIUpgradeView>().Hide();
        }
    }

    private void ProcessUpgrade()
    {
        // Raised before the payment, so a balance handler that refreshes the card already sees the
        // new level. The price fields still hold the old level's price: going from 0 to 1 charges
        // the amount in entry 0.
        _currentLevel++;
        CurrenciesAPI.Instance.Substract(_paymentCurrencyType, _paymentCurrencyAmount);
        this.PostEvent(EventID.OnClickUpgradeComplete, _establishmentType);

        var levels = UpgradeLevels.Of(_establishmentType);
        // Replaces the price with that of the next step, so it has to come after the payment.
        UpdateUIElements(levels[_currentLevel], NextStars(levels) ?? "max");
        // Adds the new level's stars only, because the earlier ones are already in the total.
        _progressElement.ExperienceGained(levels[_currentLevel].NumberOfStar, onAwake: false);
        this.PostEvent(
            EventID.UpgradeEstablishmentEvent, new UpgradeEstablishmentMessage(_establishmentType, _currentLevel));
        // Written after the events are posted, which is why the message carries the new level
        // itself.
        PlayerPrefsSave.SetEstablishmentLevelBy(_establishmentType, _currentLevel);
        AnalyticManager.LogSessionEvent(
            "upgrade", new("map", PlayerPrefsSave.StoreLevel), new("type_upgrade", $"{_establishmentType}"));
    }
}
