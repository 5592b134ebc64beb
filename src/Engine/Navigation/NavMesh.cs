namespace SizzleStreet.Engine.Navigation;

/// <summary>Questions about where walkers can go. The answers follow the scenery's colliders by themselves.</summary>
public static class NavMesh
{
    /// <summary>The nearest point where a walker can stand, as seen from above.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest) =>
        World.Current.Get<NavigationScene>().Grid.TryFindNearest(point, maxDistance, out nearest);

    /// <summary>
    /// Fills <paramref name="corners"/> with the way to the walkable point nearest to <paramref name="to"/>. When
    /// that point is cut off, the result is false and the corners lead as near to it as one can get.
    /// </summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners) =>
        World.Current.Get<NavigationScene>().FindPath(from, to, corners);
}
