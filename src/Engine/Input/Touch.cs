namespace SizzleStreet.Engine;

/// <summary>The finger on the screen in this frame, in pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
