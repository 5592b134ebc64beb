namespace SizzleStreet.Engine;

/// <summary>Numbers the per-game slots. A number means the same slot in every world of the process.</summary>
internal static class SlotIndices
{
    private static int s_last;

    public static int Next() => Interlocked.Increment(ref s_last);
}
