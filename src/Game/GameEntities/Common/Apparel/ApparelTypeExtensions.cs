using System.Collections.Immutable;

namespace GameEntities;

/// <summary>Views of all the outfit slots.</summary>
public static class ApparelTypeExtensions
{
    /// <summary>The nine slots in declaration order.</summary>
    public static class Values
    {
        private static readonly ImmutableArray<ApparelType> s_all = [.. Enum.GetValues<ApparelType>()];

        public static ReadOnlyMemory<ApparelType> AsMemory() => s_all.AsMemory();

        public static ReadOnlySpan<ApparelType> AsSpan() => s_all.AsSpan();
    }
}
