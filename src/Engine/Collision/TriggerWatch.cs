/*
 * Keeps each collider's Overlaps list up to date and turns the differences into enter and exit
 * calls. NoteChange queues colliders as they are placed; Step then tests only those, and tells the
 * listeners once all lists are settled. An overlap is stored on both colliders, so the two lists
 * must always be changed together.
 */
namespace SizzleStreet.Engine.Collision;

/// <summary>Once a step, compares the overlaps of the colliders that have changed and tells the listeners.</summary>
internal sealed class TriggerWatch(PhysicsScene scene)
{
    private readonly List<Collider> _changed = [];
    private readonly List<(Collider First, Collider Second, bool Entered)> _news = [];

    public void NoteChange(Collider collider)
    {
        // Fixed colliders take part in no overlap, so one is queued only if it still has old
        // overlaps to end.
        if (!collider.AwaitsOverlapCheck && (!collider.IsFixed || collider.Overlaps.Count > 0))
        {
            collider.AwaitsOverlapCheck = true;
            _changed.Add(collider);
        }
    }

    public void Step()
    {
        foreach (var collider in _changed)
        {
            collider.AwaitsOverlapCheck = false;
            EndOverlaps(collider);
            BeginOverlaps(collider);
        }

        // Cleared before the listeners are told: a query made by one can queue further changes,
        // which then wait for the next step.
        _changed.Clear();
        foreach ((var first, var second, var entered) in _news)
        {
            // If either collider has stopped running, by itself or through an earlier listener,
            // neither side is told.
            if (first.IsRunning && second.IsRunning)
            {
                Tell(first, second, entered);
                Tell(second, first, entered);
            }
        }

        _news.Clear();
    }

    private static void Tell(Collider collider, Collider other, bool entered) =>
        Listeners.Tell<ITriggerListener>(
            collider,
            other,
            entered
                ? static (listener, visitor) => listener.OnTriggerEnter(visitor)
                : static (listener, visitor) => listener.OnTriggerExit(visitor));

    private void EndOverlaps(Collider collider)
    {
        // Runs backwards because entries are removed on the way.
        for (var i = collider.Overlaps.Count - 1; i >= 0; i--)
        {
            var other = collider.Overlaps[i];
            if (!Overlap(collider, other))
            {
                collider.Overlaps.RemoveAt(i);
                other.Overlaps.Remove(collider);
                _news.Add((collider, other, false));
            }
        }
    }

    private void BeginOverlaps(Collider collider)
    {
        if (collider.Proxy.Tree is null)
        {
            return;
        }

        // A solid can only pair with triggers, while a trigger pairs with both kinds.
        var kinds = collider.IsTrigger ? ColliderKinds.All : ColliderKinds.Triggers;
        foreach (var other in scene.Near(collider.Volume.Bounds, kinds))
        {
            // When both colliders have changed, the first one checked records the pair on both
            // lists, and this test keeps the second from reporting it again.
            if (!collider.Overlaps.Contains(other) && Overlap(collider, other))
            {
                collider.Overlaps.Add(other);
                other.Overlaps.Add(collider);
                _news.Add((collider, other, true));
            }
        }
    }

    /// <summary>
    /// The cheap conditions come first and the exact shape test last. Colliders of one object or
    /// one body never count as overlapping.
    /// </summary>
    private bool Overlap(Collider first, Collider second) =>
        first.Proxy.Tree is not null && second.Proxy.Tree is not null
        && (first.IsTrigger || second.IsTrigger) && !first.IsFixed && !second.IsFixed
        && first.SceneObject != second.SceneObject && (first.Body is null || first.Body != second.Body)
        && scene.CanMeet(first, second) && first.Volume.Overlaps(second.Volume);
}
