using System.Runtime.CompilerServices;
using System.Text.Json;

namespace AdsManager;

/// <summary>Starts the analytics service, sends the game's own events, and owns the remote configuration.</summary>
public sealed class AnalyticManager : SingletonBehaviour<AnalyticManager>
{
    public const string KEY_CONFIG_COOKING = "Config_Cooking";

    private const float RemoteConfigPatience = 10;

    /// <summary>Set while a check runs, so that a second manager waits for it instead of starting another.</summary>
    private static readonly PerGame<Task<DependencyStatus>?> dependencyCheckTask = new();

    [Authored] internal string defaultConfigCooking = null!;

    private IAnalyticsBackend? backendApp;

    public Config_Cooking ConfigCooking { get; set; }

    /// <summary>The configuration is final for this run.</summary>
    public bool IsInitializedRemoteConfig { get; set; }

    /// <summary>The day and the launch that most events are filed under.</summary>
    internal static EventParameter[] SessionParameters =>
        [new("day_in_game", PlayerPrefsSave.CurrentDay), new("session_play", PlayerPrefsSave.CountEnterGame)];

    private static IRemoteConfig Remote => OutsideServices.Current.RemoteConfig;

    /// <summary>An event that comes before the service has started is dropped.</summary>
    public static void LogEvent(string eventName, params EventParameter[]? parameters)
    {
        try
        {
            GetInstance?.backendApp?.LogEvent(eventName, parameters);
        }
        catch (Exception exception)
        {
            Log.Error($"Analytics error in event '{eventName}': {exception.Message}");
        }
    }

    /// <summary>Sends an event whose parameters begin with the day and the launch.</summary>
    public static void LogSessionEvent(string eventName, params EventParameter[] parameters) =>
        LogEvent(eventName, [.. SessionParameters, .. parameters]);

    /// <summary>Lets a lone parameter be written as <c>new(…)</c> too.</summary>
    [OverloadResolutionPriority(1)]
    public static void LogEvent(string eventName, EventParameter parameter) => LogEvent(eventName, [parameter]);

    /// <inheritdoc cref="LogEvent(string, EventParameter)"/>
    [OverloadResolutionPriority(1)]
    public static void LogSessionEvent(string eventName, EventParameter parameter) =>
        LogSessionEvent(eventName, [parameter]);

    public void InitializeLocalConfig() => ConfigCooking = Config_Cooking.Parse(defaultConfigCooking);

    public async Task InitializeBackend()
    {
        try
        {
            var status = await CheckDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Analytics backend initialization failed: {status}");
                return;
            }

            backendApp = OutsideServices.Current.Analytics;
            LogSessionEvent("init_backend_done");
            await InitializeRemoteConfig();
        }
        catch (Exception exception)
        {
            Log.Error("Error during analytics backend initialization: " + exception.Message);
        }
    }

    public async Task InitializeRemoteConfig()
    {
        await Remote.SetDefaultsAsync(new Dictionary<string, string> { [KEY_CONFIG_COOKING] = defaultConfigCooking });
        await FetchRemoteConfig();
    }

    public async Task FetchRemoteConfig()
    {
        try
        {
            await Remote.FetchAsync();
            if (Remote.LastFetchStatus != FetchStatus.Success)
            {
                Log.Warning($"Remote config fetch failed: {Remote.LastFetchStatus}");
                return;
            }

            await Remote.ActivateAsync();
            UpdateConfigData();
        }
        catch (JsonException exception)
        {
            // Values that are not of the record's form are a fault of the data, as in a bad settings file, and not of
            // the game.
            Log.Warning("Remote config error: " + exception.Message);
        }
        catch (Exception exception)
        {
            Log.Error("Remote config error: " + exception.Message);
        }
    }

    public void UpdateConfigData()
    {
        // Raised first: a record that does not parse leaves the default in force, with nothing more to wait for.
        IsInitializedRemoteConfig = true;
        ConfigCooking = Config_Cooking.Parse(Remote.GetString(KEY_CONFIG_COOKING));
    }

    public void TimeOutRemoteConfig() => IsInitializedRemoteConfig = true;

    protected override void OnStarted() => StartAsync().Forget();

    private static async Task<DependencyStatus> CheckDependenciesAsync()
    {
        try
        {
            return await (dependencyCheckTask.Value ??= OutsideServices.Current.Analytics.CheckDependenciesAsync());
        }
        finally
        {
            dependencyCheckTask.Value = null;
        }
    }

    private async Task StartAsync()
    {
        IsInitializedRemoteConfig = false;
        SceneObject.KeepAcrossScenes();
        InitializeLocalConfig();
        await InitializeBackend();
        await Wait.UnscaledSeconds(RemoteConfigPatience, DestroyToken);
        TimeOutRemoteConfig();
    }
}
