/*
 * Pays out a finished spin from the results gathered in _rewards. ProcessRewards pays each wheel's
 * own reward, then compares the three results and pays at most one bonus on top, through the same
 * ReceivedReward, which shows a label and credits the player. A result's position in _rewards also
 * picks its label, so the list must hold three results in wheel order, and _floatingUIWorlds a
 * label for each.
 */
namespace SlotMachines;

public sealed partial class SlotMachine
{
    private const int JackpotFactor = 6;
    private const int PairFactor = 3;
    private const float RewardSoundDelay = .2f;
    private const float LabelRise = 1;
    private const float LabelSeconds = 1;

    [Authored] internal MonoFloatingUIWorld[] _floatingUIWorlds = null!;
    [Authored] internal Sprite _spriteGlod = null!;
    [Authored] internal Sprite _spriteGem = null!;

    /// <summary>Results match when they show the same thing, whatever their amounts.</summary>
    private static bool CompareRewards(SlotMachineReward first, SlotMachineReward second) =>
        first.typeReward == second.typeReward && first.consumableId == second.consumableId;

    private void ProcessRewards()
    {
        Tweens.AfterUnscaled(RewardSoundDelay, () => AudioManager.Play(AudioConstants.SOUND_SLOT_MACHINE_REWARD));
        foreach (var (index, reward) in _rewards.Index())
        {
            Log.Debug($"Reward Type: {reward.typeReward}, Amount: {reward.rewardAmount}");
            ReceivedReward(reward, reward.rewardAmount, index);
        }

        // Two neighbouring matches are enough to prove all three equal. The bonus comes on top of
        // the single payments: three wheels of 10 coins pay 30, then 10 * 6 more, 90 in all.
        if (Match(0, 1) && Match(1, 2))
        {
            PayBonus(0, JackpotFactor, "Jackpot! Three matching rewards: ", AudioConstants.SOUND_SLOT_MACHINE_X3);
        }
        else if (Match(0, 1) || Match(1, 2) || Match(0, 2))
        {
            // The bonus is reckoned from the first wheel of the pair: wheel 1 for the pair 1 and
            // 2, and wheel 0 for either other pair. Matching results may differ in amount, so a
            // pair of 10 and then 20 coins earns a bonus of 10 * 3 = 30.
            PayBonus(Match(1, 2) ? 1 : 0, PairFactor, "Two matching rewards: ", AudioConstants.SOUND_SLOT_MACHINE_X2);
        }

        bool Match(int first, int second) => CompareRewards(_rewards[first], _rewards[second]);
    }

    private void PayBonus(int index, int factor, string announcement, string sound)
    {
        var reward = _rewards[index];
        Log.Debug(announcement + reward.typeReward);
        ReceivedReward(reward, reward.rewardAmount * factor, index);
        AudioManager.Play(sound);
    }

    private void ReceivedReward(SlotMachineReward reward, int count, int index)
    {
        switch (reward.typeReward)
        {
            case TypeRewardSlotMachine.Spice:
                var id = new ConsumableDataId(ConsumableKind.Spice, reward.consumableId);
                ShowLabel(index, CookingDatabaseAPI.GetConsumable(id).GetValueByRef().SpriteBooster, count);
                MonetizeManager.Instance.SpawnFoodFreeToTray(id, count, "slot_machine").Forget();
                break;
            case TypeRewardSlotMachine.HardCurrency:
                ShowLabel(index, _spriteGem, count);
                CurrenciesAPI.Instance.Add(CurrencyType.Hard_Currency, count);
                break;
            case TypeRewardSlotMachine.SoftCurrency:
                ShowLabel(index, _spriteGlod, count);
                CurrenciesAPI.Instance.Add(CurrencyType.Soft_Currency, count);
                break;
        }
    }

    private void ShowLabel(int index, Sprite icon, int count)
    {
        var label = _floatingUIWorlds[index];
        // The label rises from where it stands now, and its tween uses only the Y of this point.
        var end = label.Transform.Position + Vector3.Up * LabelRise;
        label.Initialize(new(icon, count, new(end.XY, LabelSeconds)));
    }
}
