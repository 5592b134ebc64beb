namespace SlotMachines;

/// <summary>One wheel of the slot machine: it draws a reward by weight, and turns until that shows.</summary>
public sealed class CircleSlotMachine : Component
{
    /// <summary>The first wheel makes this many full turns, and each later wheel one more.</summary>
    private const int FewestTurns = 5;

    [Authored] internal Transform? wheelTransform;
    [Authored] internal IReadOnlyList<SlotMachineReward> rewards = null!;

    internal SlotMachineReward selectedReward;

    private float spinSpeed = 10;
    private Ease spinEase;
    private bool isSpinning;

    /// <param name="speed">In degrees a second.</param>
    public void SetUpSpin(float speed, Ease ease) => (spinSpeed, spinEase) = (speed, ease);

    public void SpinWheel(int index, Action<SlotMachineReward>? onStopped)
    {
        if (isSpinning)
        {
            return;
        }

        isSpinning = true;
        selectedReward = Pick(rewards, Rng.Range(0, rewards.Sum(reward => reward.rewardProbability)));
        var wheel = wheelTransform ?? Transform;
        var angle = (index + FewestTurns) * 360f + selectedReward.rewardAngle;
        wheel.LocalEulerAngles = Vector3.Zero;
        wheel.TweenLocalRotate(new Vector3(angle, 0, 0), spinSpeed, RotateMode.FullTurns)
            .Ease(spinEase)
            .SpeedBased()
            .OnComplete(() =>
            {
                isSpinning = false;
                onStopped?.Invoke(selectedReward);
            });
    }

    /// <summary>A draw that lands on the very end of the weights counts for the last reward that has any.</summary>
    internal static SlotMachineReward Pick(IReadOnlyList<SlotMachineReward> rewards, float draw)
    {
        foreach (var reward in rewards)
        {
            if (draw < reward.rewardProbability)
            {
                return reward;
            }

            draw -= reward.rewardProbability;
        }

        return rewards.LastOrDefault(reward => reward.rewardProbability > 0);
    }
}
