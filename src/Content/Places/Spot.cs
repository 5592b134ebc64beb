namespace SizzleStreet.Content.Places;

/// <summary>Where a thing stands, and the yaw that turns its front (its +Z) the way it should face.</summary>
internal readonly record struct Spot(Vector3 Position, float Yaw = Spot.North)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = -90;

    public Spot(float x, float y, float z, float yaw = North)
        : this(new Vector3(x, y, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>A point given in the spot's own axes: to its right, above it and in front of it.</summary>
    public Vector3 Offset(float x = 0, float y = 0, float z = 0) =>
        Position + Vector3.Transform(new Vector3(x, y, z), Rotation);
}
