/*
 * Runs four timers down on each update and lets an ad or offer through only when its timer has
 * reached 0. Interstitials, tea breaks and boosters are checked when their methods are called,
 * while the pick-up points and the hire prompt are started by the update itself. Interstitial and
 * tea break restart together, so showing one holds back the other. Init must be called as well,
 * since no pick-up point appears until it has seen the game initialized.
 */
namespace Monetization;

/// <summary>
/// Paces the ads and the offers around them: interstitials, the tea break, boosters, pick-up points and the prompt to
/// hire staff. It also hands out the free items that many offers promise.
/// </summary>
public sealed partial class MonetizeManager : SingletonBehaviour<MonetizeManager>
{
    public const float TIME_MIN_DISTANCE_INTER = 45;
    public const float TIME_MIN_DISTANCE_BOOSTER = 45;
    public const float TIME_MIN_DISTANCE_SPAWN_FOOD_ON_MAP = 30;

    private const float TeaBreakSeconds = 3;
    private const int TeaBreakCoins = 20;
    private const float NoTeaBreakInLastSeconds = 20;
    private const int BoosterItemCount = 12;

    private float _timeMinDistanceInter;
    private float _timeTriggerShowUIAdsBreak;
    private float _timeMinDistanceBooster;
    private float _timeMinDistanceSpawnFoodOnMap;
    private bool _isHubReady;

    public UIAdsBreak UIAdsBreak => GameViewsManager.GetView<UIAdsBreak>();

    public UIBoosterPackage UIBoosterPackage => GameViewsManager.GetView<UIBoosterPackage>();

    public UIMainView UIMainView => GameViewsManager.GetView<UIMainView>();

    private static Config_Cooking Config => AnalyticManager.Instance.ConfigCooking;

    /// <summary>
    /// The second condition for interstitials and tea breaks: until enough customers have been
    /// served, neither comes, however long the timers have stood at 0.
    /// </summary>
    private static bool HasServedEnoughForAds => PlayerPrefsSave.COUNT_CUSTOMERS >= Config.firstInterAfterCustomer;

    public async Task Init()
    {
        await GameplayManager.WhenInitialized(DestroyToken);
        _isHubReady = true;
        if (PlayerPrefsSave.CountEnterGame > 1 && !TutorialManager.IsTutorialCooking)
        {
            UIBoosterPackage.ShowQueue();
        }
    }

    public void ResetTimeAdsBreakInter()
    {
        _timeMinDistanceInter = TIME_MIN_DISTANCE_INTER;
        _timeTriggerShowUIAdsBreak = Config.timeInterInterval;
    }

    public bool IsCanShowInter() => _timeMinDistanceInter <= 0 && HasServedEnoughForAds;

    public bool IsShowUIAdsBreak() => _timeTriggerShowUIAdsBreak <= 0 && HasServedEnoughForAds;

    public void ShowInter(string placement)
    {
        if (IsCanShowInter())
        {
            // The reset is handed over as a callback, so the timers restart when AdManager calls
            // it and not when the ad is asked for.
            AdManager.instance.ShowInter(ResetTimeAdsBreakInter, null, placement);
        }
    }

    /// <summary>
    /// Does nothing, and does not call actionCompleteShow, when the break is not due or the day has
    /// 20 seconds or less to go. A caller must not count on the callback to carry on.
    /// </summary>
    public void ShowUIAdsBreak(Action? actionCompleteShow = null)
    {
        if (!IsShowUIAdsBreak() || PlayerPrefsSave.REMAINING_TIME_IN_DAY <= NoTeaBreakInLastSeconds)
        {
            return;
        }

        // Done before the three-second wait, so that ShowInter is held back while the break is on
        // screen.
        ResetTimeAdsBreakInter();
        UIAdsBreak.Show();
        UIAdsBreak.SetContent(PlayerPrefsSave.TOTAL_CUSTOMERS_SERVED_IN_DAY, TeaBreakCoins);
        EndTeaBreakLater(actionCompleteShow).Forget();
    }

    public void ShowBoosterOrderTimeX2Now()
    {
        if (TryTakeBoosterTurn())
        {
            UIMainView.StartBoosterTimeX2(WatchForMoreTime, null);
        }
    }

    public void ShowBoosterOrderIngredientNow(ConsumableDataId id)
    {
        if (TryTakeBoosterTurn() && TryGetRow(id, out var row))
        {
            UIMainView.StartBoosterIngredient(Watch, row.SpriteBooster, BoosterItemCount);
        }

        // The items are sent from the reward callback, so pressing the offer alone gives nothing.
        void Watch() => AdManager.OfferReward(
            AdPlacement.OrderIngredientNow,
            () => SpawnFoodFreeToTray(id, BoosterItemCount, "booster_fly_in_screen").Forget());
    }

    /// <summary>Brings back one of the current restaurant's hidden pick-up points.</summary>
    public void RandomSpawnItemOnMap()
    {
        // The timer behind this starts in OnStarted, which need not wait for the game, so the flag
        // keeps CurrentMap from being asked for too early.
        if (!_isHubReady)
        {
            return;
        }

        var hidden = Array.FindAll(CurrentMap.GetMonetizeIngredientOnMaps(), point => !point.SceneObject.ActiveSelf);
        // With every point already showing, nothing happens until the next turn, 30 seconds later.
        if (hidden.Length > 0)
        {
            Rng.Pick(hidden).SceneObject.SetActive(true);
        }
    }

    protected override void OnStarted()
    {
        ResetTimeAdsBreakInter();
        _timeMinDistanceBooster = TIME_MIN_DISTANCE_BOOSTER;
        _timeMinDistanceSpawnFoodOnMap = TIME_MIN_DISTANCE_SPAWN_FOOD_ON_MAP;
    }

    protected override void OnUpdate() => UpdateFunction();

    /// <summary>
    /// Stops at 0 rather than running below: .01 seconds left and a frame of .016 give 0.
    /// </summary>
    private static void CountDown(ref float seconds) => seconds = Math.Max(0, seconds - Time.Delta);

    private static void WatchForMoreTime()
    {
        AdManager.OfferReward(
            AdPlacement.OrderTimeX2,
            static () => EventDispatcher.Instance.PostEvent(EventID.OnApplyBoosterX2TimerOrder));
        AudioManager.Play(AudioConstants.SOUND_BOOSTER);
    }

    private void UpdateFunction()
    {
        CountDown(ref _timeMinDistanceInter);
        CountDown(ref _timeTriggerShowUIAdsBreak);
        CountDown(ref _timeMinDistanceBooster);
        CountDown(ref _timeMinDistanceSpawnFoodOnMap);
        if (_timeMinDistanceSpawnFoodOnMap <= 0)
        {
            // Restarted whether or not a point gets shown; otherwise the search would run again on
            // each update until one was free.
            _timeMinDistanceSpawnFoodOnMap = TIME_MIN_DISTANCE_SPAWN_FOOD_ON_MAP;
            RandomSpawnItemOnMap();
        }

        UpdateHirePrompt();
    }

    /// <summary>A wait on the loop leaves nothing behind, where a subscription would be kept until destroyed.</summary>
    private async Task EndTeaBreakLater(Action? actionCompleteShow)
    {
        await Wait.Seconds(TeaBreakSeconds, DestroyToken);
        UIAdsBreak.Hide();
        UIMainView.ShowFxAddCurrency(TeaBreakCoins, CurrencyType.Soft_Currency);
        CurrenciesAPI.Instance.Add(CurrencyType.Soft_Currency, TeaBreakCoins);
        // Goes straight to AdManager, because IsCanShowInter would refuse: ShowUIAdsBreak set that
        // timer to 45 only about three seconds ago. The coins are paid before the ad and do not
        // depend on it.
        AdManager.instance.ShowInter(actionCompleteShow, null, AdPlacement.AdsBreak);
    }

    /// <summary>
    /// Checks the turn and spends it in one step, so the two boosters share one gap of 45 seconds.
    /// Call it only to show something, since a true result has already restarted the timer.
    /// </summary>
    private bool TryTakeBoosterTurn()
    {
        if (_timeMinDistanceBooster > 0)
        {
            return false;
        }

        _timeMinDistanceBooster = TIME_MIN_DISTANCE_BOOSTER;
        return true;
    }
}
