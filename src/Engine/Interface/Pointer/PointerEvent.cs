namespace SizzleStreet.Engine.Interface;

/// <summary>What a finger or the mouse did, in screen pixels from the bottom left.</summary>
/// <param name="Id">The finger's index, or <see cref="Mouse"/>.</param>
/// <param name="Delta">The movement since the pointer's previous event.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default)
{
    public const int Mouse = -1;
}
