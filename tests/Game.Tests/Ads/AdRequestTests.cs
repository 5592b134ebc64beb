/*
 * Checks how requests for ads end: which callback runs, what is logged and when the next ad is
 * loaded. Tests started with Launch let a video play out over the frames, while those with
 * LaunchScripted report the mediation's events themselves and read its Loads and Shown lists. The
 * two Ask helpers pass callbacks that write into the shared list of outcomes, so an empty list
 * means that neither has run.
 */
namespace SizzleStreet.Game.Tests.Ads;

public sealed class AdRequestTests : ServicesTest
{
    private readonly List<string> _outcomes = [];

    [Fact]
    public void A_video_watched_to_its_end_rewards_once_and_the_game_stands_still_beneath_it()
    {
        Launch();
        var before = Time.Now;

        AskForVideo();
        Run(4.5f);
        Assert.Empty(_outcomes);
        // Frames went by, but game time must not have moved while the video was up.
        Assert.Equal(before, Time.Now);

        Run(3);
        Assert.Equal(["complete"], _outcomes);
        Assert.True(Time.Now > before);
        Assert.Equal(["reward_show", "reward_show_complete"], EventNames("reward_"));
        Assert.Equal(
            """{"placement":"rv_slot_machine","day_in_game":1,"session_play":0}""",
            Events("reward_")[0].Params.ToJsonString());
    }

    [Fact]
    public void A_video_closed_early_calls_nothing_back_and_the_next_one_is_ready()
    {
        Launch();
        AskForVideo();
        Run(2);
        Assert.True(Scenes.Find<Button>()!.TryPress());
        // Longer than a whole video, so a callback merely put off would show up here. The second
        // request then succeeds only if closing the first made another ad ready.
        Run(6);
        Assert.Empty(_outcomes);

        AskForVideo();
        Run(6);
        Assert.Equal(["complete"], _outcomes);
    }

    [Fact]
    public void A_video_does_not_run_on_while_the_window_is_minimised()
    {
        Launch();
        AskForVideo();
        World.Current.SetPaused(true);
        // A video that is not held up ends well within this time, so the empty list shows that its
        // own clock stops too.
        Run(10);

        Assert.Empty(_outcomes);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, false, "reward_not_ready")]
    [InlineData(AdFormat.Rewarded, true, "reward_show_fail")]
    [InlineData(AdFormat.Interstitial, false, "inter_not_ready")]
    [InlineData(AdFormat.Interstitial, true, "inter_show_fail")]
    public void An_ad_that_is_not_ready_or_fails_to_show_reports_failure_and_reloads(
        AdFormat format, bool isReady, string logged)
    {
        Write("remote-config.json", AllAdsOn);
        var mediation = LaunchScripted();
        // Without a loaded ad the request itself must fail at once. With one, the request is
        // accepted and fails only when the display failure is reported.
        if (isReady)
        {
            mediation.Report(format, AdEvent.Loaded);
        }

        (format == AdFormat.Rewarded ? (Action)AskForVideo : AskForInterstitial)();
        if (isReady)
        {
            mediation.Report(format, AdEvent.DisplayFailed);
        }

        Assert.Equal(["fail"], _outcomes);
        // Exactly one load, of the failed format, may follow; a second would be a duplicate
        // request.
        Assert.Equal([format], mediation.Loads);
        Assert.Equal(logged, EventNames()[^1]);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds(AdFormat format)
    {
        var mediation = LaunchScripted();

        // The wait doubles from 2 s and stays at 64 s from the sixth failure on. A successful load
        // resets the count, so the next failure waits 2 s again.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        mediation.Report(format, AdEvent.Loaded);
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            var failedAt = Time.Now;
            // Emptied before the failure is reported, so that the load found below is the retry
            // and not an earlier one.
            mediation.Loads.Clear();
            mediation.Report(format, AdEvent.LoadFailed);
            // The limit of 200 s lies well above the longest wait and keeps a missing retry from
            // looping for ever. Looking each .25 s overshoots by less than half a second, which
            // the rounding takes away.
            while (!mediation.Loads.Contains(format) && Time.Now < failedAt + 200)
            {
                Run(.25f);
            }

            return (int)MathF.Round(Time.Now - failedAt);
        }
    }

    [Theory]
    [InlineData(false, false, "complete")]
    [InlineData(true, true, "complete complete")]
    public void Switched_off_ads_and_developer_mode_show_nothing(bool switchedOn, bool developerMode, string outcomes)
    {
        Write("remote-config.json", switchedOn ? AllAdsOn : "{}");
        var mediation = LaunchScripted();
        // With an ad loaded for each format, nothing can stay unshown merely for want of one.
        Array.ForEach(Enum.GetValues<AdFormat>(), format => mediation.Report(format, AdEvent.Loaded));
        PlayerPrefsSave.CheatGame = developerMode;

        AdManager.instance.ShowOpen();
        AdManager.instance.ShowBanner();
        AskForInterstitial();
        AskForVideo();

        // A switched-off interstitial completes at once so that the game can go on, while the
        // rewarded video is still shown and, with no end reported, adds no outcome. In developer
        // mode both complete without being shown.
        Assert.Equal(outcomes.Split(' '), _outcomes);
        Assert.Equal(developerMode ? [] : [AdFormat.Rewarded], mediation.Shown);
    }

    [Fact]
    public void Coming_back_to_the_game_shows_an_app_open_ad_unless_another_has_just_closed()
    {
        Write("remote-config.json", AllAdsOn);
        var mediation = LaunchScripted();
        mediation.Report(AdFormat.AppOpen, AdEvent.Loaded);
        mediation.Report(AdFormat.Interstitial, AdEvent.Loaded);

        AskForInterstitial();
        // Coming back while the interstitial is still up must not show a second ad over it.
        LeaveAndComeBack();
        mediation.Report(AdFormat.Interstitial, AdEvent.Hidden);
        Run(.3f);
        LeaveAndComeBack();
        Assert.Equal([AdFormat.Interstitial], mediation.Shown);

        // This makes .7 s since the interstitial closed; at .3 s the return still counted as part
        // of it. The app open ad loaded at the start must have outlasted both refusals.
        Run(.4f);
        LeaveAndComeBack();
        Assert.Equal([AdFormat.Interstitial, AdFormat.AppOpen], mediation.Shown);
    }

    [Fact]
    public void Revenue_is_summed_every_five_and_ten_impressions_across_a_restart_without_the_banners()
    {
        var mediation = LaunchScripted();
        for (var impression = 1; impression <= 10; impression++)
        {
            // The relaunch falls after three impressions, so their sum of 6 must be kept to reach
            // 15 at the fifth.
            mediation = impression == 4 ? LaunchScripted() : mediation;
            mediation.Report(AdFormat.Banner, AdEvent.RevenuePaid, revenue: 100);
            var format = impression % 2 == 0 ? AdFormat.Rewarded : AdFormat.Interstitial;
            mediation.Report(format, AdEvent.RevenuePaid, revenue: impression);
        }

        // 1 to 5 make 15, 6 to 10 make 40, and all ten make 55. At the tenth the sum of five is
        // logged before the sum of ten. One banner of 100 counted in would spoil these figures.
        Assert.Equal(
            [("5", 15), ("5", 40), ("10", 55)],
            Events("ad_impression_threshold_").Select(line => (line.Name.Split('_')[^1], (int)line.Params["value"]!)));
        // Banners are left out of the sums but not of the single reports: ten banners and ten
        // others make 20.
        Assert.Equal(20, Events("ad_impression_pylon").Count);
        Assert.Equal(20, File.ReadLines(PathOf("attribution.jsonl")).Count(line => line.Contains("ad_revenue")));
    }

    private static void LeaveAndComeBack()
    {
        // No frame is stepped between the two, so the return has to be noticed from the change of
        // state itself.
        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
    }

    private void AskForVideo() =>
        AdManager.instance.ShowReward(Note("complete"), Note("fail"), AdPlacement.SlotMachine);

    private void AskForInterstitial() =>
        AdManager.instance.ShowInter(Note("complete"), Note("fail"), AdPlacement.EndDay);

    private Action Note(string outcome) => () => _outcomes.Add(outcome);
}
