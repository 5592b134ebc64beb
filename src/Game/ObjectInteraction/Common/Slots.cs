namespace ObjectInteraction;

/// <summary>Rows of places that each hold one thing as their child: a tray's, a machine's, a box's.</summary>
internal static class Slots
{
    public static Transform? FirstFree(this Transform[] slots) => Array.Find(slots, slot => slot.ChildCount == 0);

    /// <summary>The component of the thing in the slot, if there is one.</summary>
    public static T? Occupant<T>(this Transform slot) where T : Component =>
        slot.ChildCount > 0 ? slot.GetChild(0).Find<T>() : null;

    /// <summary>Sends whatever stands in the slots back to its pool.</summary>
    public static void ReturnOccupantsToPool(params ReadOnlySpan<Transform> slots)
    {
        foreach (var slot in slots)
        {
            slot.Occupant<GrabbableObject>()?.ReturnToPool();
        }
    }
}
