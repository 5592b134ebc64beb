namespace Shared;

/// <summary>A shake of its own length and gains, as the payload of <see cref="EventID.ShakeCamera"/>.</summary>
public readonly record struct ShakeCameraData(float duration, float amplitude, float frequency);
