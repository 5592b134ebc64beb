namespace SizzleStreet.Content.Places;

/// <summary>Where a walker or a vehicle appears, and the points it then passes.</summary>
internal sealed record Route(Vector3 Start, params IReadOnlyList<Vector3> Nodes)
{
    /// <summary>Marks the route out under a parent.</summary>
    public PathEntry LaidOut(SceneObject parent) =>
        new(parent.Marker("Route start", Start), [.. Nodes.Select(node => parent.Marker("Node", node))]);
}
