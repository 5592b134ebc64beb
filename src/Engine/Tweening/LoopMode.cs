namespace SizzleStreet.Engine.Tweening;

/// <summary>Where a looping tween takes up again when it reaches its end.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays backwards to the start; each leg counts as one loop.</summary>
    Yoyo,

    /// <summary>Carries on from the end by the same amount again.</summary>
    Incremental,
}
