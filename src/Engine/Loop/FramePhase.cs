namespace SizzleStreet.Engine;

/// <summary>The steps of a frame, in order.</summary>
public enum FramePhase
{
    Input,
    Interface,
    Scenes,

    /// <summary>Runs once for each <see cref="Time.FixedDelta"/> that has passed, so perhaps not at all.</summary>
    FixedStep,
    Start,
    Update,

    /// <summary>Awaited frames and delays, timers and routines.</summary>
    Waits,
    Tweens,
    Animators,
    LateUpdate,

    /// <summary>What follows the finished scene: cameras, particles, layout, sound.</summary>
    Presentation,

    /// <summary>Fills the draw lists. Runs only in a frame that is drawn, so it must change nothing else.</summary>
    Drawing,
    Destruction,
    Commit,
}
