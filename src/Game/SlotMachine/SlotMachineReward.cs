namespace SlotMachines;

/// <summary>One face of a wheel.</summary>
/// <param name="rewardAngle">The wheel's resting angle that shows it, from 0 up to 360 degrees.</param>
/// <param name="rewardProbability">Its weight against the other faces of the wheel.</param>
public readonly record struct SlotMachineReward(
    TypeRewardSlotMachine typeReward,
    ConsumableId consumableId,
    int rewardAngle,
    int rewardAmount,
    float rewardProbability);
