namespace GameCoreManager;

/// <summary>
/// The in-game hub that the rest of play waits for. It opens the database, starts the day, has the game saved,
/// switches restaurants, and knows which outfits the customers are wearing.
/// </summary>
public sealed class GameplayManager : SingletonBehaviour<GameplayManager>
{
    /// <summary>A crash may cost five seconds. The last of them is left for a slow frame or a slow disk.</summary>
    private const float AutosaveSeconds = 4;
    private const float IrisSeconds = .5f;
    private const float IrisClosedSeconds = 1;

    /// <summary>How often the player is reminded that the game is not being kept.</summary>
    private const float UnsavedReminderSeconds = 60;

    private static readonly PerGame<bool> s_isMascot = new();

    [Authored] public MaterialManager materialManager = null!;
    [Authored] public OutlineManager outlineManager = null!;
    [Authored] public DayNightManager dayNightManager = null!;
    [Authored] public BoxFoodManager boxFoodManager = null!;
    [Authored] public Template npcAIShipper = null!;
    [Authored] public Transform _startPointNpcShipper = null!;
    [Authored] public Transform _waitPointNpcShipper = null!;
    [Authored] public Transform _leavePointNpcShipper = null!;

    private readonly List<int> _listSkinCustomerCurrent = [];
    private DateTimeOffset _savedAt;
    private DateTimeOffset? _toldUnsavedAt;

    /// <summary>True while the mascot's income boost runs.</summary>
    public static bool IsMascot
    {
        get => s_isMascot.Value;
        set => s_isMascot.Value = value;
    }

    /// <summary>Takes the shopkeeper to the other restaurant.</summary>
    public async Task ChangeMap()
    {
        GameViewsManager.GetView<UITransition>().SceneTransition(IrisSeconds, IrisSeconds, IrisClosedSeconds);
        Save();
        PlayerPrefsSave.StoreLevel = PlayerPrefsSave.StoreLevel == 0 ? 1 : 0;
        PlayerPrefsSave.CountEnterStore++;
        ResetPlayer();
        MapManager.Instance.ChangeMap(PlayerPrefsSave.StoreLevel);
        ChangeAchievement();

        await Wait.Seconds(IrisSeconds, DestroyToken);
        GameViewsManager.GetView<UIMainView>().OnChangeInfoUpgrade().Forget();
        GameViewsManager.GetView<PopupVipConrainer>().Hide();
        _listSkinCustomerCurrent.Clear();
        AnalyticManager.LogSessionEvent(
            "enter_restaurant",
            new("number_customer", PlayerPrefsSave.COUNT_CUSTOMERS),
            new("restaurant_id", PlayerPrefsSave.StoreLevel),
            new("time_enter", PlayerPrefsSave.CountEnterStore));
    }

    public void AddISkinCustomer(int index) => _listSkinCustomerCurrent.Add(index);

    public void RemoveISkinCustomer(int index) => _listSkinCustomerCurrent.Remove(index);

    /// <summary>An outfit that no customer is wearing, or the first when all are worn.</summary>
    public int IdRandom(int length)
    {
        var free = Enumerable.Range(0, Math.Max(length, 0)).Except(_listSkinCustomerCurrent).ToList();
        return free.Count == 0 ? 0 : Rng.Pick(free);
    }

    protected override void OnStarted()
    {
        _savedAt = Time.WallClock.GetUtcNow();
        InitializeAndForget().Forget();
        dayNightManager.StartNewDay().Forget();
    }

    protected override void OnUpdate()
    {
        // By the wall clock, because the game's own clocks fall behind when frames are slow.
        if ((Time.WallClock.GetUtcNow() - _savedAt).Duration().TotalSeconds >= AutosaveSeconds)
        {
            Save();
        }

        TellWhileUnsaved();

        if (Input.WasPressed(Key.Space) && PlayerPrefsSave.CheatGame)
        {
            ChangeMap().Forget();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            Save();
        }
    }

    protected override void OnQuitting() => Save();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CookingDatabaseAPI.Database?.Deinitialize();
    }

    private static void ResetPlayer() => PlayerCharacterController.Instance.ReleaseObject();

    private static void ChangeAchievement()
    {
        AchievementManager.Instance.Init().Forget();
        var missions = GameViewsManager.GetView<UIAchievement>();
        missions.ClearData();
        missions.Init();
    }

    private async Task InitializeAndForget()
    {
        await Wait.Until(static () => CookingDatabaseAPI.Database is not null, DestroyToken);
        CookingDatabaseAPI.Database!.Initialize();
        Initialized = true;
    }

    /// <summary>
    /// The game goes on when the disk is full or the folder cannot be written, and keeps trying, but the player must
    /// know that what is played now would be lost.
    /// </summary>
    private void TellWhileUnsaved()
    {
        if (!Store.Current.IsFailing)
        {
            _toldUnsavedAt = null;
            return;
        }

        // Behind the loading screen it would go unseen.
        if (UILoadingScene.GetInstance is { IsRunning: true })
        {
            return;
        }

        var now = Time.WallClock.GetUtcNow();
        if (_toldUnsavedAt is not { } told || (now - told).Duration().TotalSeconds >= UnsavedReminderSeconds)
        {
            _toldUnsavedAt = now;
            Toast.Show(GameConstants.NOTIFICATION_NOT_SAVED);
        }
    }

    private void Save()
    {
        _savedAt = Time.WallClock.GetUtcNow();
        Store.Flush();
        this.PostEvent(EventID.OnSaveGame);
    }
}
