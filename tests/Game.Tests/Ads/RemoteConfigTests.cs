/*
 * Checks where the game's remote configuration comes from and what happens when a source fails. A
 * test writes a local file or settings that point to a loopback server, launches the game and
 * compares the manager's record with the built-in default. The server is real, so tests that use
 * it await a condition besides running game time. The last test uses the same server to make the
 * network come and go.
 */
namespace SizzleStreet.Game.Tests.Ads;

public sealed class RemoteConfigTests : ServicesTest
{
    private const string Remote = """{"Config_Cooking": {"timeInterInterval": 77, "onOffBanner": 1}}""";

    private static AnalyticManager Manager => AnalyticManager.Instance;

    private static Config_Cooking Default => Config_Cooking.Parse(Manager.defaultConfigCooking);

    /// <summary>
    /// Each text is tried as both files, so several pair a bad record with a bad setting. They
    /// cover cut-off, deeply nested and oversized JSON, a wrong root, lone surrogates, wrong types
    /// and numbers out of range. The word secret marks contents that must not turn up in the log.
    /// </summary>
    public static TheoryData<string> BrokenFiles =>
    [
        "",
        "{\"Config_Cooking\": {",
        "[1, 2]",
        new string('[', 5000),
        $"{{\"padding\": \"{new string('x', 100_000)}\"}}",
        """{"Config_Cooking": "\ud800", "probeAddress": "\ud800"}""",
        """{"Config_Cooking": null, "probeAddress": "file:///etc/hosts"}""",
        """{"Config_Cooking": {"onOffInter": "yes"}, "remoteConfigAddress": 7}""",
        """{"Config_Cooking": {"onOffInter": 1e99}, "mediationSdkKey": "secret"}""",
        """{"Config_Cooking": {"orderSlotWaitingTime": -2147483648}, "rewardedAdUnitId": "secret"}""",
    ];

    [Fact]
    public void With_no_files_the_default_is_ready_within_a_few_frames_and_the_machine_counts_as_offline()
    {
        Launch();

        Assert.True(Manager.IsInitializedRemoteConfig);
        Assert.Equal(Default, Manager.ConfigCooking);
        Assert.True(Default is { onOffOpen: 0, onOffBanner: 0, onOffInter: 0, timeInterInterval: 240 });
        Assert.False(OutsideServices.Current.Connectivity.IsReachable);
        Assert.Empty(Complaints);
    }

    [Fact]
    public void The_local_file_stands_in_for_the_server_and_what_it_leaves_out_is_zero()
    {
        Write("remote-config.json", Remote);
        Launch();

        // The file replaces the default as a whole and is not merged with it: fields it does not
        // name become 0 and do not keep their default.
        Assert.Equal(new Config_Cooking { timeInterInterval = 77, onOffBanner = 1 }, Manager.ConfigCooking);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles), DisableDiscoveryEnumeration = true)]
    public void A_broken_or_hostile_file_is_a_warning_without_its_contents_and_the_defaults_stay(string text)
    {
        foreach (var file in (string[])["remote-config.json", "settings.json"])
        {
            // Each round must count its own warning alone, so the log is cleared before it, and
            // the file is deleted after the launch to keep it out of the next round.
            Logged.Clear();
            Write(file, text);
            Launch();
            File.Delete(PathOf(file));

            Assert.True(Manager.IsInitializedRemoteConfig);
            Assert.Equal(Default, Manager.ConfigCooking);
            Assert.False(OutsideServices.Current.Connectivity.IsReachable);
            Assert.Equal(LogLevel.Warning, Assert.Single(Logged, entry => entry.Level != LogLevel.Debug).Level);
            Assert.DoesNotContain(Logged, entry => entry.Message.Contains("secret"));
        }
    }

    [Fact]
    public void The_record_is_fetched_from_the_address_in_the_settings()
    {
        using var server = new LoopbackServer { Body = Remote };
        Write("settings.json", $$"""{"remoteConfigAddress": "{{server.Address}}"}""");
        Launch();
        Await(() => Manager.IsInitializedRemoteConfig);

        Assert.Equal(77, Manager.ConfigCooking.timeInterInterval);
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("error")]
    [InlineData("nonsense")]
    [InlineData("gone")]
    public void When_the_fetch_fails_the_game_goes_on_with_the_default_ten_seconds_later(string trouble)
    {
        // The server stalls, answers 503, sends something other than JSON, or is closed before the
        // launch, when its address is already in the settings. A stalled server never answers, so
        // there the client has to give up by itself.
        using var server = new LoopbackServer
        {
            Body = trouble == "nonsense" ? "<html>" : Remote,
            Status = trouble == "error" ? 503 : 200,
            Stalls = trouble == "slow",
        };
        Write("settings.json", $$"""{"remoteConfigAddress": "{{server.Address}}"}""");
        if (trouble == "gone")
        {
            server.Dispose();
        }

        Launch();
        Await(Complaints.Any);
        Assert.Equal(["Remote config fetch failed: Failure"], Complaints);
        // The ten seconds run from the failure: at 9.5 s the game must still wait, and at 10.5 s
        // it must have taken the default.
        Run(9.5f);
        Assert.False(Manager.IsInitializedRemoteConfig);
        Run(1);
        Assert.True(Manager.IsInitializedRemoteConfig);
        Assert.Equal(Default, Manager.ConfigCooking);
    }

    [Fact]
    public void Each_time_the_network_comes_back_the_missing_ads_are_loaded_once()
    {
        using var server = new LoopbackServer();
        Write("settings.json", $$"""{"probeAddress": "{{server.Address}}"}""");
        var mediation = LaunchScripted();
        var watcher = Scenes.Find<CheckInternetReconnect>()!;
        // Reported as loaded, so the interstitial is not missing and must not be requested when
        // the network returns.
        mediation.Report(AdFormat.Interstitial, AdEvent.Loaded);

        NextProbeFinds(online: true);
        // A second successful probe changes nothing, so it must neither log a reconnection nor
        // load an ad again.
        Run(5);
        Await(() => server.Requests == 2);
        // Offline is brought about in three ways: an error status, an answer that never comes and
        // a closed port.
        server.Status = 500;
        NextProbeFinds(online: false);
        server.Status = 200;
        NextProbeFinds(online: true);
        server.Stalls = true;
        NextProbeFinds(online: false);
        server.Stalls = false;
        NextProbeFinds(online: true);
        server.Dispose();
        NextProbeFinds(online: false);

        // The first probe counts as a return too, and two more follow. The rewarded ad is never
        // reported as loaded, so each of the three asks for it once.
        Assert.Equal(Enumerable.Repeat("Reconnect Internet", 3), Complaints);
        Assert.Equal(3, mediation.Loads.Count(format => format == AdFormat.Rewarded));
        Assert.DoesNotContain(AdFormat.Interstitial, mediation.Loads);
        // The server's address contains this word, so the check also catches an address written to
        // the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("secret"));

        void NextProbeFinds(bool online)
        {
            // Five seconds of game time bring on the next probe; its answer arrives in real time
            // and has to be awaited.
            Run(5);
            Await(() => watcher.isReconnect == online);
        }
    }
}
