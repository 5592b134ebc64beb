namespace SizzleStreet.Engine.Cameras;

/// <summary>
/// A point of view that the real camera takes while this one leads: of those switched on, the one of the highest
/// priority, and among equals the latest.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public int Priority { get; init; }

    /// <summary>How long the real camera takes to get here.</summary>
    public float BlendSeconds { get; init; } = 1;

    protected override void OnEnabled() => World.Current.Get<CameraCrew>().Shots.Add(this);

    protected override void OnDisabled() => World.Current.Get<CameraCrew>().Shots.Remove(this);
}
