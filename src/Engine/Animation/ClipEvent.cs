namespace SizzleStreet.Engine.Animation;

/// <summary>A call that a clip makes each time it plays past a moment, given in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, Action<Animator> Call);
