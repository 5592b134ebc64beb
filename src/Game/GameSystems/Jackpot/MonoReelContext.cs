namespace GameSystems.Jackpot;

/// <summary>The tuning of a reel machine.</summary>
public sealed class MonoReelContext
{
    public bool AutoInitializeOnAwake { get; set; }

    public float JackpotDuration { get; set; }

    public float JackpotRotationSpeed { get; set; }
}
