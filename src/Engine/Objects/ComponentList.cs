namespace SizzleStreet.Engine;

/// <summary>
/// The components that get one per-frame call, in the order they joined. Leaving makes a gap, which the next pass
/// closes, so it costs nothing and is safe in the middle of a pass.
/// </summary>
internal sealed class ComponentList(ComponentList.SlotOf slotOf, Action<Component> call)
{
    public const int NoSlot = -1;

    private readonly List<Component?> _members = [];

    public delegate ref int SlotOf(Component component);

    /// <summary>The members and the gaps that are still open.</summary>
    public int Count => _members.Count;

    public void Add(Component component)
    {
        slotOf(component) = _members.Count;
        _members.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref slotOf(component);
        if (slot != NoSlot)
        {
            _members[slot] = null;
            slot = NoSlot;
        }
    }

    public void CallAll()
    {
        var count = _members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (_members[i] is not { } component)
            {
                continue;
            }

            if (kept != i)
            {
                _members[i] = null;
                _members[kept] = component;
                slotOf(component) = kept;
            }

            kept++;
            if (component.IsStarted)
            {
                Log.Guard(component, call);
            }
        }

        CloseUp(count, kept);
    }

    /// <summary>
    /// Moves those that joined during a pass up behind the rest, or a component that switches itself off and on in
    /// every frame would leave a gap each time.
    /// </summary>
    private void CloseUp(int passed, int kept)
    {
        for (var i = passed; i < _members.Count; i++)
        {
            if (_members[i] is { } joined)
            {
                _members[kept] = joined;
                slotOf(joined) = kept++;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }
}
