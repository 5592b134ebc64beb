namespace SizzleStreet.Engine.Collision;

/// <summary>Where a ray or a sliding shape met a surface, and how far it had come.</summary>
internal readonly record struct Impact(Vector3 Point, Vector3 Normal, float Distance);
