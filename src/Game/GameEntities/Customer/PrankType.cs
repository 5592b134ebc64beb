namespace GameEntities;

/// <summary>The ways of pranking a customer.</summary>
public enum PrankType : byte
{
    ThrowItem,
    ThrowFace,
    Hit,
    Shoot,
}
