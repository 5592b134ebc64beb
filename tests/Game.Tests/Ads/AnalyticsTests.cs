/*
 * Checks what analytics writes and keeps: the player's properties, the event log, the identity and
 * the running sums of ad revenue. Tests start the game with Launch and read the files it leaves,
 * launching again where something must outlast a restart. Those for the package's own helpers go
 * through StartPackage, which builds a separate service after a launch and empties the log, so
 * that the lines read afterwards come from the calls under test. A counting backend stands in
 * where the service must stay unused.
 */
using System.Text.Json.Nodes;
using Pylon.Analytics.Runtime;
using Pylon.Analytics.Runtime.Attribution;
using Pylon.Analytics.Runtime.Commons;
using Pylon.Analytics.Runtime.Helpers;
using Pylon.Extensions.Backend;

namespace SizzleStreet.Game.Tests.Ads;

public sealed class AnalyticsTests : ServicesTest
{
    private static readonly TimeSpan s_twoSeconds = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Read from disk at each use, so a test sees the latest write and not a copy from before.
    /// </summary>
    private JsonNode Properties => JsonNode.Parse(File.ReadAllText(PathOf("user-properties.json")))!;

    [Fact]
    public void A_first_start_files_the_players_properties_and_then_the_start_up_events()
    {
        Launch();

        var id = Store.GetString("user_guid");
        // The comparison covers order as well as content, both for the properties and for the
        // events below.
        Assert.Equal(
            [$"user_id={id}", "days_playing=1", "install_version=1.0.0", "level_reach=1", "user_type=default"],
            Properties.AsObject().Select(property => $"{property.Key}={property.Value}"));
        Assert.Equal(["pylon_session_start", "attribution_info", "init_backend_done"], EventNames());
        var info = Events("attribution_info")[0].Params;
        Assert.Equal(
            ["attribution_id", "pylon_id", "engine_device_unique_id", "installation_id"],
            info.Select(parameter => parameter.Key));
        Assert.Equal(id, (string?)info["pylon_id"]);
    }

    [Fact]
    public void The_identity_lasts_and_days_are_counted_by_the_calendar()
    {
        // The hours add up from launch to launch. Half an hour on is still the same day; another
        // hour crosses midnight and makes 2. The last step of 100 hours passes several midnights
        // but makes only 3, since days with a launch are counted and not the days between them.
        foreach (var (hoursLater, days) in new[] { (0, "1"), (.5, "1"), (1, "2"), (100, "3") })
        {
            Today = Today.AddHours(hoursLater);
            Launch();
            Assert.Equal(days, (string?)Properties["days_playing"]);
        }

        // The event is sent at each launch, so one distinct set of parameters means that the ids
        // were the same each time.
        Assert.Single(Events("attribution_info").DistinctBy(line => line.Params.ToJsonString()));
    }

    [Fact]
    public void An_installation_file_that_takes_no_byte_is_written_anew_beside_it_and_its_id_then_lasts()
    {
        // Like a full disk, but only where the file stands: a write in place leaves nothing there.
        File.CreateSymbolicLink(PathOf("installation.json"), "/dev/full");

        Launch();
        // The first launch has to leave an id that can be read back, or this one would report
        // another. The count of two below makes sure that both did report.
        Launch();

        var ids = Events("attribution_info").Select(line => (string?)line.Params["installation_id"]);
        Assert.Single(ids.Distinct());
        Assert.Equal(2, ids.Count());
    }

    [Fact]
    public void When_the_service_cannot_start_nothing_is_sent_and_the_game_goes_on_after_ten_seconds()
    {
        var backend = new UnavailableBackend();
        Launch(local => local with { Analytics = backend });
        // Sent while the service is unavailable: it must be dropped without reaching the backend
        // and without throwing.
        AnalyticManager.LogSessionEvent("enter_shop");
        Run(10.1f);

        // The check of dependencies is not counted, so zero means that nothing was asked of the
        // backend after it answered.
        Assert.Equal(0, backend.Calls);
        Assert.Contains("Could not resolve all analytics backend dependencies", Complaints);
        Assert.Contains("Analytics backend initialization failed: Unavailable", Complaints);
        Assert.True(AnalyticManager.Instance.IsInitializedRemoteConfig);
    }

    [Fact]
    public void The_event_log_is_bounded_and_one_that_cannot_be_written_costs_a_single_warning()
    {
        // The log starts at its full size, yet the three start-up events must still find room in
        // it.
        Write("analytics.jsonl", new string('\n', ServiceFiles.MaxLogBytes));
        Launch();
        Assert.Equal(3, Events().Count);

        File.Delete(PathOf("analytics.jsonl"));
        // A directory under the log's name makes it impossible to open as a file, even for a user
        // with full rights. Three events then fail to be written, but one warning is allowed.
        Directory.CreateDirectory(PathOf("analytics.jsonl"));
        Launch();
        Assert.StartsWith("analytics.jsonl cannot be written.", Assert.Single(Complaints));
    }

    [Fact]
    public void The_packages_helpers_send_their_events_in_lower_case()
    {
        var package = StartPackage();

        package.LogEarnCurrency("Coin", 5, "Shop");
        package.LogEarnCurrency("Coin", 2, "Shop");
        package.LogSpendItem("Bun", 1, "Grab");
        package.CreateLevelLogBuilder().CreateQuitLevel(3, "Easy", s_twoSeconds).AddStatistic(4, 5, 6)
            .AddExtraParams([new("Mood", "Cross")]).LogRequest();
        package.LogTutorialComplete("Grill", s_twoSeconds);
        package.LogCloseShop("Main", "Done", s_twoSeconds);
        package.LogAdShowCompleted("Hud", AdsType.RewardedVideo, "P", "N", .5, s_twoSeconds);
        package.LogBundleFail("Menu", "B", 2, 1, "Cut", s_twoSeconds);
        package.LogCustomEvent("Shouted", [new("Count", 1)]);

        // Names and text values come out in lower case, Mood and RewardedVideo included. Totals
        // run on per currency, so 5 and then 2 give 7. Quitting a level is logged as a loss with
        // the reason quit.
        string[] expected =
        [
            "pylon_earn_currency position=shop volume=5 currency=coin total=5",
            "pylon_earn_currency position=shop volume=2 currency=coin total=7",
            "pylon_spend_item item_id=bun volume=1 position=grab total=1",
            "pylon_level_lose lives_used=5 hints_used=6 moves_used=4 reason=quit time_play=2 level=3 mode_play=easy"
                + " mood=cross",
            "pylon_tutorial_complete time=2 tut_id=grill",
            "pylon_shop_close shop_id=main close_reason=done time=2",
            "pylon_ad_hidden source=n platform=p value=0.5 duration=2 currency=usd location=hud type=rewardedvideo",
            "pylon_fail_download_bundle location=menu bundle_id=b bundle_size=2 downloaded_size=1 reason=cut time=2",
            "shouted count=1",
        ];
        // Each event becomes its name followed by its parameters in file order, so a change in
        // their order fails as well.
        Assert.Equal(expected, Events().Select(line =>
            string.Join(' ', [line.Name, .. line.Params.Select(pair => $"{pair.Key}={pair.Value}")])));
    }

    [Fact]
    public void The_fifteenth_impression_of_the_package_reports_the_sums_of_three_and_of_five()
    {
        // 15 is a multiple of both 3 and 5, so both sums fall due on the last impression: 13 + 14
        // + 15 = 42 and 11 + 12 + 13 + 14 + 15 = 65.
        var package = StartPackage();
        for (var impression = 1; impression <= 15; impression++)
        {
            // Clearing the log each time leaves only the events of the last round to compare.
            File.Delete(PathOf("analytics.jsonl"));
            package.LogAdImpression("hud", AdsType.Banner, "House", "n", 100);
            package.LogAdImpression("hud", AdsType.Interstitial, "House", "n", impression);
        }

        // The first three lines belong to the banner, which is reported by itself but must not
        // enter the sums.
        Assert.Equal(
            [
                ("ad_impression", 15), ("ad_impression_retarget", 15), ("ad_impression_House", 15),
                ("ad_impression_threshold_3", 42), ("ad_impression_threshold_5", 65),
            ],
            Events().Skip(3).Select(line => (line.Name, (int)line.Params["value"]!)));
    }

    [Fact]
    public void Only_a_higher_level_is_reported_as_reached()
    {
        var package = StartPackage();
        package.UpdateLevelReach(4);
        package.UpdateLevelReach(2);

        // The lower level must change neither the filed property nor the saved number, so both are
        // read.
        Assert.Equal("4", (string?)Properties["level_reach"]);
        Assert.Equal(4, Store.GetInt("level_reach"));
    }

    [Fact]
    public void An_enumeration_of_objects_lists_its_members_in_order_and_finds_them_by_key()
    {
        Assert.Equal("Unknown IAP VideoRewarded InGame BattlePass DailyGift", string.Join(' ', Obtain.GetValues()));
        // The lookup has to return the very instance, since members of such an enumeration can be
        // compared by reference.
        Assert.Same(Obtain.BattlePass, Obtain.GetByKey(4));
        Assert.Null(Obtain.GetByKey(6));
    }

    private AnalyticService StartPackage()
    {
        Launch();
        var package = new AnalyticService(new AttributionService("", "", isDebug: false))
            .AddService(new DefaultService())
            .AddService(new BackendService());
        package.Initialize().Forget();
        // Must come last: it drops the events logged by the launch and by the new service so far,
        // which would otherwise be counted with those of the test.
        File.Delete(PathOf("analytics.jsonl"));
        return package;
    }

    /// <summary>
    /// Reports itself unavailable at once and counts each other call, so a test can tell that none
    /// was made.
    /// </summary>
    private sealed class UnavailableBackend : IAnalyticsBackend
    {
        public int Calls { get; private set; }

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Unavailable);

        public Task<string> GetInstallationIdAsync() => Task.FromResult($"{++Calls}");

        public void SetUserId(string id) => Calls++;

        public void SetUserProperty(string name, string value) => Calls++;

        public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => Calls++;
    }
}
