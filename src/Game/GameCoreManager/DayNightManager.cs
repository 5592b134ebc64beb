/*
 * Runs the working day on a repeating timer that takes time off a saved countdown. StartNewDay
 * waits for the customer system, sets the sky to match the saved time and starts the timer. Each
 * tick updates the displayed time, begins nightfall when it is due and, once time is up, stops new
 * customers and tries to close the day. NextDay moves the day counter on, clears the day's figures
 * and starts over.
 */
using R3;
using static Enviroment.EnviromentPreset;

namespace GameCoreManager;

/// <summary>The working day: its clock, its turn to night, and the report once the last customer has gone.</summary>
public sealed class DayNightManager : Component, ISave
{
    private const int TickMilliseconds = 100;
    private const float NightfallSeconds = 5;
    private const float LeastTimeForCustomers = 1;

    [Authored] internal bool _isPaused = false;

    internal string _skyCurrent = "";
    private IDisposable? _disposableDay;

    private static bool IsNightDue => PlayerPrefsSave.REMAINING_TIME_IN_DAY <= GameConstants.TIME_LINE_NIGHT;

    private static bool IsFrozenByTutorial =>
        TutorialManager.IsTutorialCameraMovement
        || TutorialManager.IsTutorialControlMovement
        || TutorialManager.IsTutorialCooking;

    public async Task StartNewDay()
    {
        await CustomerBlackboard.WhenInitialized(DestroyToken);
        // A day resumed with a second or less left brings in no new customers.
        if (PlayerPrefsSave.REMAINING_TIME_IN_DAY > LeastTimeForCustomers)
        {
            CustomerBlackboard.Instance.ActiveSpawn();
        }

        GetData();
        GameViewsManager.GetView<UIMainView>().UpdateDay(PlayerPrefsSave.CurrentDay);
        // Drops any earlier timer, as two of them would make the day run at double speed.
        StopClock();
        _disposableDay = Observable.Interval(TimeSpan.FromMilliseconds(TickMilliseconds)).Subscribe(_ => Tick());
    }

    /// <summary>Closes the day, unless a customer is still there.</summary>
    public void ShowPopupEndDay()
    {
        // While a customer remains this does nothing, and the clock keeps running so that a later
        // tick can ask again.
        if (!CustomerManager.Instance.IsExistCustomer())
        {
            GameViewsManager.GetView<UIEndDay>().ShowQueue();
            StopClock();
        }
    }

    public void NextDay()
    {
        MonetizeManager.Instance.ShowInter("end_day");
        PlayerPrefsSave.CurrentDay++;
        PlayerPrefsSave.ForgetDaysBeforeYesterday();
        // Fog has to be cleared here, because GetData only ever turns it on.
        Lighting.Current.FogEnabled = false;
        DailyReportManager.Instance.ResetDailyData();
        StartNewDay().Forget();
        AchievementManager.Instance.UpdateAchievement(MissionIds.FinishDay, 1);
    }

    /// <summary>The clock is saved at every tick, which leaves nothing to do here.</summary>
    public void SaveData(object? payload)
    {
    }

    /// <summary>Gives the scene the look of the saved time of day at once.</summary>
    public void GetData()
    {
        Lighting.Current.FogEnabled |= IsNightDue;
        BlendSky(IsNightDue ? Night : Day, 0);
    }

    protected override void OnDestroyed() => StopClock();

    private void Tick()
    {
        // The countdown stands still during a pause or these tutorial steps, though the timer
        // itself goes on firing.
        if (_isPaused || IsFrozenByTutorial)
        {
            return;
        }

        // Each tick takes off 100 / 1000 = .1 seconds, whatever the real gap between ticks.
        var remaining = PlayerPrefsSave.REMAINING_TIME_IN_DAY -= TickMilliseconds / 1000f;
        GameViewsManager.GetView<UIMainView>().UpdateTime(Helper.ConvertToRealTime(remaining, GameConstants.TIME_DAY));
        // BlendSky records the night at once, so the five-second blend starts on one tick and is
        // not restarted by the next.
        if (_skyCurrent == Day && IsNightDue)
        {
            BlendSky(Night, NightfallSeconds);
        }

        // The remaining time can go below zero, and this repeats each tick until the last customer
        // has left.
        if (remaining <= 0)
        {
            CustomerBlackboard.Instance.CancelSpawn();
            ShowPopupEndDay();
        }
    }

    private void BlendSky(string sky, float seconds)
    {
        _skyCurrent = sky;
        GameViewsManager.GetView<UIMainView>().ShowNight(sky == Night);
        EnviromentManager.Instance?.BlendEnviroment(sky, seconds);
    }

    private void StopClock()
    {
        _disposableDay?.Dispose();
        _disposableDay = null;
    }
}
