namespace ObjectInteraction;

/// <summary>Lets one throw prank one customer at most.</summary>
public sealed class LimitCollision : Component
{
    /// <summary>The customers pranked since the item was last picked up.</summary>
    public int currentStack { get; set; }
}
