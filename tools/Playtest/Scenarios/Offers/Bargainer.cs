using System.Text.Json.Nodes;
using SizzleStreet.Content.Ads;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios.Offers;

/// <summary>A sitting in which the bot takes offers up. It fails if two queued popups are ever up at once.</summary>
internal sealed class Bargainer : IDisposable
{
    /// <summary>Long enough for a dozen items to reach their tray.</summary>
    private const float SettleSeconds = 5;

    private readonly string _name;

    /// <param name="remoteRecord">The remote configuration's record, if not the default one.</param>
    public Bargainer(string name, SessionOptions options, Action save, string? remoteRecord = null)
    {
        _name = name;
        var folder = options.DataPath is null ? null : Path.Combine(options.DataPath, name);
        Session = new Session(options with { DataPath = folder, Services = SoldOutMediation.Install }, () =>
        {
            Saves.AfterTutorial();
            Saves.EveryItemUnlocked();
            save();
            if (remoteRecord is not null)
            {
                var file = Path.Combine(Device.DataPath, "remote-config.json");
                File.WriteAllText(file, $$"""{"Config_Cooking": {{remoteRecord}}}""");
            }
        });
        Session.Stepped += () => Check.That(QueuedPopupsUp() <= 1, "popups never overlap");
        Bot = new Bot(Session);
        Bot.WaitForPlay();
    }

    public Session Session { get; }

    public Bot Bot { get; }

    public bool IsAdUp => Scenes.Find<HouseAdScreen>()!._page.ActiveSelf;

    public void Dispose() => Session.Dispose();

    public void Restart()
    {
        Session.Restart();
        Bot.WaitForPlay();
    }

    public void Shot(string moment) => Session.Shot($"{_name}-{moment}");

    /// <summary>Waits for a popup to come up and finish opening.</summary>
    public T Await<T>(float seconds = 30) where T : BaseView
    {
        Bot.WaitUntil(() => Bot.View<T>().IsRunning, typeof(T).Name, seconds);
        Bot.Wait(.5f);
        return Bot.View<T>();
    }

    /// <summary>Asks for a video when there is none, then closes one early. Neither may give anything.</summary>
    public void FallShort(Action ask, string toast = GameConstants.NOTIFICATION_ADS_NOT_AVAILABLE)
    {
        var before = new Holdings();
        var mediation = (SoldOutMediation)OutsideServices.Current.Mediation;
        mediation.IsSoldOut = true;
        ExpectToast(toast, ask);
        mediation.IsSoldOut = false;

        ask();
        Bot.WaitUntil(() => IsAdUp, "a video");
        Bot.Wait(1);
        Bot.Click(Scenes.Find<HouseAdScreen>()!._close);
        Bot.Wait(1.5f);
        Check.That(!IsAdUp && !Time.Clock.IsHeld, "a video can be closed");
        Check.Equal("nothing", before.Gains(), "the gain from videos that were not watched");
    }

    /// <summary>Watches the video that an action asks for, and checks what it was for and all that it gave.</summary>
    public void Take(string placement, Action ask, params (string What, int Amount)[] reward)
    {
        var before = Watch(placement, ask);
        Bot.Wait(SettleSeconds);
        Check.Equal(Holdings.Describe(reward), before.Gains(), $"the reward of {placement}");
    }

    /// <summary>Tries an offer all three ways: without a video, with one closed early, and with one watched.</summary>
    public void TryOut(string placement, Action ask, params (string What, int Amount)[] reward)
    {
        FallShort(ask);
        Take(placement, ask, reward);
    }

    /// <returns>The holdings from before the reward.</returns>
    public Holdings Watch(string placement, Action ask)
    {
        ask();
        var before = new Holdings();
        Bot.WatchVideo();
        Check.Equal(placement, Placements("reward_show_complete").LastOrDefault(), "the video's placement");
        return before;
    }

    public void ExpectToast(string text, Action cause)
    {
        var toast = Bot.View<UINotificationView>();
        Bot.WaitUntil(() => toast.canvasGroup.Alpha == 0, "the last toast to fade");
        cause();
        Bot.Wait(.6f);
        Check.That(toast.canvasGroup.Alpha > 0 && !IsAdUp, $"a toast says \"{text}\" and no video plays");
        Check.Equal(text, toast.notificationText.Text, "the toast");
    }

    /// <summary>The placements of all the events of a name in the analytics, oldest first.</summary>
    public List<string> Placements(string eventName) =>
    [
        .. File.ReadLines(Path.Combine(Session.DataPath, "analytics.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["event"] == eventName)
            .Select(line => (string)line["params"]!["placement"]!),
    ];

    private static int QueuedPopupsUp() =>
        GameViewsManager.GetInstance?.views.Count(view => view._isWaitShow && view.IsRunning) ?? 0;
}
