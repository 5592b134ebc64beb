namespace GameEntities;

/// <summary>How long characters take to blend into a clip, as a fraction of that clip.</summary>
internal static class CrossFades
{
    public const float Snap = .025f;
    public const float Quick = .1f;
    public const float Slow = .25f;
}
