namespace SizzleStreet.Content.Characters;

/// <summary>A bone at rest. Its place is measured from between the feet, and no bone is turned.</summary>
internal sealed record Joint(string Name, string? Parent, Vector3 Place)
{
    public Vector3 Scale { get; init; } = Vector3.One;
}
