namespace GameSystems.Jackpot;

/// <summary>One reel of a reel machine, with the moments of a spin that it is told about.</summary>
public sealed class MonoReel : Component
{
    public bool IsInitialized { get; set; }

    public void OnStartSpin() => WarnUnlessInitialized();

    public void OnStopSpin() => WarnUnlessInitialized();

    public void OnSpinCanceled()
    {
    }

    public void PayoutReward()
    {
    }

    private void WarnUnlessInitialized()
    {
        if (!IsInitialized)
        {
            Log.Warning("Jackpot slot is not initialized.");
        }
    }
}
