/*
 * Runs six sittings, each with its own save and steps, and gathers the placements whose reward was
 * completed in them. Afterwards the fields of AdPlacement that start with rv_ are compared with
 * that set, apart from one exception. A new placement therefore fails the run until some sitting
 * watches its video to the end.
 */
namespace SizzleStreet.Playtest.Scenarios.Offers;

/// <summary>Reaches every rewarded offer by playing, and sits through the ads that can be switched on.</summary>
internal sealed partial class OffersScenario : Scenario
{
    private const int Missions = 9;
    private const int MostTiers = 16;

    public override string Description => "Takes every offer up, with its video failing, closed early and watched.";

    public override IEnumerable<SessionOptions> TestRuns => [new(), new() { Touch = true, Seed = 2, Fps = 30 }];

    public override string Play(SessionOptions options)
    {
        HashSet<string> watched = [];
        Sit("diner", Penniless, Rounds);
        Sit("deli", () => InTheDeli(Penniless), Rounds);
        Sit("counter", BothRestaurantsOpen, AtTheCounter, Patient);
        Sit("guests", OrdersOfChicken, SpecialGuests, GuestAfterGuest);
        Sit("evening", NearlyClosingTime, DaysEnd);
        Sit("ads", BeforeTheLastMinutes, PacedAds, AllAdsOn);

        // Nothing in the game opens the ingredient fly-in.
        var reachable = typeof(AdPlacement).GetFields().Select(field => (string)field.GetValue(null)!)
            .Where(placement => placement.StartsWith("rv_") && placement != AdPlacement.OrderIngredientNow);
        // Joined into one text, so that a failed check names the placements that were missed.
        Check.Equal("", string.Join(' ', reachable.Except(watched)), "the list of placements never reached");
        return $"{watched.Count} rewarded placements paid exactly; banner, app-open and both interstitials came.";

        void Sit(string name, Action save, Action<Bargainer> play, string? remoteRecord = null)
        {
            // MissionsDone is added behind the save and so runs after it.
            using var sitting = new Bargainer(name, options, save + MissionsDone, remoteRecord);
            play(sitting);
            watched.UnionWith(sitting.Placements("reward_show_complete"));
        }
    }

    /// <summary>Missions pay out by themselves, which would blur what an offer gave.</summary>
    private static void MissionsDone()
    {
        // One counter covers both numbers: 20 stands for mission 20 / 16 = 1 and tier 20 % 16 = 4,
        // and 144 pairs are marked in all.
        for (var tier = 0; tier < Missions * MostTiers; tier++)
        {
            PlayerPrefsSave.DoneSubAchievement(tier / MostTiers, tier % MostTiers);
            PlayerPrefsSave.DoneViewSubAchievement(tier / MostTiers, tier % MostTiers);
        }
    }

    private static void InTheDeli(Action save)
    {
        // The switch comes before the given save, which then sets its values with the second
        // restaurant current.
        Saves.InSecondRestaurant();
        save();
    }
}
