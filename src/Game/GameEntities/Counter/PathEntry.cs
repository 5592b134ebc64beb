namespace GameEntities;

/// <summary>One way into a restaurant: where a customer appears, and the points it passes on its way.</summary>
public sealed class PathEntry(Transform spawnPoint, params Transform[] nodes)
{
    public Transform SpawnPoint => spawnPoint;

    public ReadOnlySpan<Transform> Nodes => nodes;

    /// <summary>Where the nodes are now, in walking order.</summary>
    public Vector3[] NodePositions() => Array.ConvertAll(nodes, node => node.Position);
}
