namespace SizzleStreet.Content.Characters;

/// <summary>A bone at rest. Its place is measured from between the feet.</summary>
internal sealed record Joint(string Name, string? Parent, Vector3 Place)
{
    public Vector3 Scale { get; init; } = Vector3.One;

    public float Yaw { get; init; }
}
