using Pylon.Analytics.Runtime.Attribution;
using Pylon.Analytics.Runtime.InstallVersions;
using Pylon.Analytics.Runtime.LevelReaches;
using Pylon.Analytics.Runtime.LoginDays;
using Pylon.Analytics.Runtime.UserId;
using Pylon.Analytics.Runtime.UserTypes;

namespace Pylon.Analytics.Runtime;

/// <summary>
/// The core of the analytics package: it knows who the player is, and hands every event to each of its loggers.
/// Nothing is sent, or kept for later, before they have all started.
/// </summary>
public class AnalyticService(AttributionService attributionService)
{
    private readonly List<BaseServiceLogger> _loggers = [];
    private readonly LoginDaysController _loginDaysController = new();
    private readonly InstallVersionController _installVersionController = new();
    private readonly LevelReachController _levelReachController = new();
    private readonly UserTypeController _userTypeController = new();
    private readonly AttributionService _attributionService = attributionService;
    private bool _canExecute;

    public event Action? OnInitializedUserProperties;

    public AnalyticService AddService(BaseServiceLogger logger)
    {
        _loggers.Add(logger);
        return this;
    }

    public async Task Initialize()
    {
        try
        {
            _attributionService.Initialize();
            await Task.WhenAll(_loggers.Select(logger => logger.Initialize()));
            _canExecute = true;
            InitializeUserProperties();
            LogSessionStarted();
            await LogServiceId();
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }
    }

    public void SetUserId(string userId) => Send(logger => logger.SetUserId(userId));

    public void SetUserProperty(string key, string value) =>
        Send(logger => logger.SubscribeUserProperties((key, value)));

    public void LogCustomEvent(string eventName, List<ExtraParam>? body = null) =>
        Send(logger => logger.SubscribeCustom(new CustomParam(eventName, body)));

    public void LogSessionStarted() => LogCustomEvent("pylon_session_start");

    public async Task LogServiceId()
    {
        if (!_canExecute)
        {
            return;
        }

        var installIds = await Task.WhenAll(_loggers.Select(logger => logger.GetInstallId()));
        LogCustomEvent("attribution_info",
        [
            new("attribution_id", _attributionService.AttributionId),
            new("pylon_id", UserIdController.UserId.ToString()),
            .. installIds,
        ]);
    }

    public void LogProgressionEvent(ProgressParam progress, List<ExtraParam>? extras = null) =>
        Send(logger => logger.SubscribeProgress(progress, extras));

    public void LogResourceEvent(ResourceParam resource, List<ExtraParam>? extras = null) =>
        Send(logger => logger.SubscribeResource(resource, extras));

    public void LogAdsEvent(AdsParam ads, List<ExtraParam>? extras = null) =>
        Send(logger => logger.SubscribeAds(ads, extras));

    public void LogItemEvent(ItemParam item, List<ExtraParam>? extras = null) =>
        Send(logger => logger.SubscribeItem(item, extras));

    public void LogTutorialEvent(TutorialParam tutorial, List<ExtraParam>? extras = null) =>
        Send(logger => logger.SubscribeTutorial(tutorial, extras));

    public void LogShopEvent(ShopParam shop, List<ExtraParam>? extras = null) =>
        Send(logger => logger.SubscribeShop(shop, extras));

    public void UpdateLevelReach(int nextLevel)
    {
        if (_levelReachController.UpdateLevel(nextLevel))
        {
            SendLevelReach();
        }
    }

    public void UpdateUserType(string userType)
    {
        _userTypeController.UpdateUserType(userType);
        SetUserProperty(UserTypeController.USER_TYPE_KEY, userType);
    }

    internal static void LogFailure(Exception exception)
    {
        Log.Error(exception.Message);
        Log.Error(exception.StackTrace ?? "");
    }

    protected virtual void OnInitializeUserProperties()
    {
    }

    protected virtual DateTime GetCurrentDateUtc() => Time.WallClock.GetUtcNow().UtcDateTime;

    private void InitializeUserProperties()
    {
        SetUserId(UserIdController.UserId.ToString());
        var days = _loginDaysController.GetDaysPLaying(GetCurrentDateUtc());
        SetUserProperty(LoginDaysController.DAYS_PLAYING_KEY, days.ToString());
        SetUserProperty(InstallVersionController.INSTALL_VERSION_KEY, _installVersionController.GetVersion());
        SendLevelReach();
        SetUserProperty(UserTypeController.USER_TYPE_KEY, _userTypeController.GetUserType());
        OnInitializedUserProperties?.Invoke();
        OnInitializeUserProperties();
    }

    private void SendLevelReach() =>
        SetUserProperty(LevelReachController.LEVEL_REACH_KEY, _levelReachController.GetLevelReach().ToString());

    private void Send(Action<BaseServiceLogger> call)
    {
        if (_canExecute)
        {
            _loggers.ForEach(call);
        }
    }
}
