namespace SizzleStreet.Content.Places;

/// <summary>Where a walker or a vehicle appears, and the points it then passes.</summary>
internal sealed record Route(Vector3 Start, params IReadOnlyList<Vector3> Nodes);
