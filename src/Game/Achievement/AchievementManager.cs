/*
 * Tracks the missions of the restaurant in play, with progress and claim flags kept in
 * PlayerPrefsSave and a mission's list position serving as its id. Init fills both lists; before
 * it they are empty and no tier is found. Game events enter through UpdateAchievement, which saves
 * progress and then runs the checks. Each check asks FirstReached for a tier, with either the
 * "shown" or the "claimed" flag as its filter. ClaimRewardAchievement pays, records and unlocks,
 * checks again, and ends with the milestone that the new total may have hit.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Achievement;

/// <summary>
/// The current restaurant's missions: counts their progress, offers what is reached and pays the claims.
/// </summary>
public sealed class AchievementManager : SingletonBehaviour<AchievementManager>
{
    /// <summary>
    /// Lets enum values such as typeReward be written by name in the texts, as "SoftCurrency";
    /// without the converter only their numbers would parse.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new() { Converters = { new JsonStringEnumConverter() } };

    [Authored] internal string jsonAchievement = null!;
    [Authored] internal string jsonAchievementMap2 = null!;
    [Authored] internal string jsonRewardCompleteAchievement = null!;
    [Authored] internal string jsonRewardCompleteAchievementMap2 = null!;
    [Authored] public Sprite iconSoftCurrency = null!;
    [Authored] public Sprite iconHardCurrency = null!;

    public List<AchievementData> listAchievement { get; private set; } = [];

    public List<MissionComplete> listRewardCompleteAchievement { get; private set; } = [];

    private static UIMainView MainView => GameViewsManager.GetView<UIMainView>();

    /// <summary>Loads the current restaurant's lists at once, and is ready when the item tables are.</summary>
    public async Task Init()
    {
        // Level 0 takes the first pair of texts, and any other level takes the Map2 pair.
        var (missions, milestones) = PlayerPrefsSave.StoreLevel == 0
            ? (jsonAchievement, jsonRewardCompleteAchievement)
            : (jsonAchievementMap2, jsonRewardCompleteAchievementMap2);
        // Both lists are set before the first await, so they are filled even for a caller that
        // does not wait. A text that fails to parse faults the task here, and Initialized stays
        // unset.
        listAchievement = Parse<AchievementWrapper>(missions).listAchievement;
        listRewardCompleteAchievement = Parse<MissionCompleteWrapper>(milestones).MissionComplete;

        await GameplayManager.WhenInitialized(DestroyToken);
        Initialized = true;
    }

    public Sprite GetIconIngredient(ConsumableDataId id) => CookingDatabaseAPI.GetConsumable(id).GetValueByRef().Sprite;

    /// <summary>
    /// The id carries its kind as well as its name, so a spice goes through the same lookup as an
    /// ingredient.
    /// </summary>
    public Sprite GetIconSpice(ConsumableDataId id) => GetIconIngredient(id);

    /// <param name="idAchievement">One of <see cref="MissionIds"/>.</param>
    public void UpdateAchievement(int idAchievement, int count)
    {
        // Saved first, because the check reads the progress back from the save.
        PlayerPrefsSave.SaveProgressAchievement(idAchievement, count);
        CheckAchievementComplete();
    }

    /// <summary>Brings the claim notice and the HUD's signal up to date.</summary>
    public void CheckAchievementComplete()
    {
        CheckAchievementCompleteMainView();
        // Filters by claimed tiers, not shown ones, so the signal stays on after the notice has
        // appeared, until each reached tier is claimed.
        MainView.ChangeStatusAchievement(FirstReached(unless: PlayerPrefsSave.IsDoneSubAchievement) is not null);
    }

    /// <summary>Slides the notice in for the first reached tier that it has not shown yet.</summary>
    public void CheckAchievementCompleteMainView()
    {
        // The positional pattern does not match null, so nothing happens when no tier qualifies.
        if (FirstReached(unless: PlayerPrefsSave.IsDoneViewSubAchievement) is var (mission, tier))
        {
            MainView.claimAchievement.ShowCLaim();
            MainView.claimAchievement.SetData(listAchievement[mission], mission, tier);
        }
    }

    /// <summary>After a claim, slides the notice in again for the next tier that is waiting.</summary>
    public void ReCheckClaimAchievement()
    {
        // Filters by the claimed flag, so a tier whose notice was shown earlier but left unclaimed
        // comes up again.
        if (FirstReached(unless: PlayerPrefsSave.IsDoneSubAchievement) is var (mission, tier))
        {
            MainView.claimAchievement.ContinueShow();
            MainView.claimAchievement.SetData(listAchievement[mission], mission, tier);
        }
    }

    /// <summary>Pays and records a tier, which the caller knows to be reached and unclaimed.</summary>
    public void ClaimRewardAchievement(AchievementData mission, int idAchievement, int currentSubAchievement)
    {
        var tier = mission.subAchievement[currentSubAchievement];
        Array.ForEach(tier.rewardAchievement, Pay);
        PlayerPrefsSave.DoneSubAchievement(idAchievement, currentSubAchievement);
        // Raised before ClaimRewardProgress runs at the end, which compares the milestones with
        // the total that includes this claim.
        PlayerPrefsSave.TotalMissionComplete++;
        GameViewsManager.GetView<UIAchievement>().UpdateInfoRewardCompleteAchievement();

        // Unlocking comes before the shop event, so that its listeners find the items already
        // unlocked.
        Array.ForEach(tier.rewardAchievement, UnlockItem);
        this.PostEvent(EventID.OnUpdateStatusShop);
        // The orders are optional in the data: a tier without them has null here, which is treated
        // as an empty list.
        Array.ForEach(tier.orderIdUnlocks ?? [], UnlockOrder);
        CheckAchievementComplete();
        AnalyticManager.LogSessionEvent(
            "claim_mission",
            new("mission_id", idAchievement),
            new("mission_sub_id", currentSubAchievement),
            new("map", PlayerPrefsSave.StoreLevel));
        ClaimRewardProgress();
    }

    /// <summary>
    /// Deserialize returns null for the JSON literal null; that becomes a JsonException, the same
    /// type that malformed text raises.
    /// </summary>
    internal static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, s_json) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    private static void Pay(RewardAchievement reward)
    {
        // Item is null for the currencies, which go on to the branches below. Spawning goods is
        // started and not awaited, so the claim carries on meanwhile.
        if (reward.Item is { } item)
        {
            MonetizeManager.Instance.SpawnFoodFreeToTray(item, reward.countReward, "achievement").Forget();
        }
        else if (reward.typeReward == TypeRewardAchievement.SoftCurrency)
        {
            CurrenciesAPI.Add(CurrencyType.Soft_Currency, reward.countReward);
        }
        else if (reward.typeReward == TypeRewardAchievement.HardCurrency)
        {
            CurrenciesAPI.Add(CurrencyType.Hard_Currency, reward.countReward);
        }
    }

    private static void UnlockItem(RewardAchievement reward)
    {
        if (reward.Item is { } item)
        {
            PlayerPrefsSave.UnlockItem(item.SubId.ToString());
        }
    }

    private static void UnlockOrder(int order) => PlayerPrefsSave.UnlockOrder(order, PlayerPrefsSave.StoreLevel);

    private void ClaimRewardProgress()
    {
        foreach (var milestone in listRewardCompleteAchievement)
        {
            // Tests for equality because each claim adds one to the total: a milestone at 5 pays
            // on the fifth claim and not again on the sixth.
            if (milestone.countComplete == PlayerPrefsSave.TotalMissionComplete)
            {
                Pay(milestone.Reward);
                UnlockItem(milestone.Reward);
            }
        }
    }

    /// <summary>
    /// Searches missions in list order and tiers in array order, skipping pairs for which the
    /// filter is true. With progress 30, targets 10, 25 and 50, and tier 0 filtered out, it returns
    /// tier 1; with tier 1 filtered out too, it moves on to the next mission.
    /// </summary>
    private (int Mission, int Tier)? FirstReached(Func<int, int, bool> unless)
    {
        for (var mission = 0; mission < listAchievement.Count; mission++)
        {
            var progress = PlayerPrefsSave.GetProgressAchievement(mission);
            var tiers = listAchievement[mission].subAchievement;
            for (var tier = 0; tier < tiers.Length; tier++)
            {
                // An unmet target does not end the inner loop, so the targets need not be in
                // ascending order.
                if (progress >= tiers[tier].countNeed && !unless(mission, tier))
                {
                    return (mission, tier);
                }
            }
        }

        return null;
    }
}
