namespace SizzleStreet.Content.Characters;

/// <summary>A build of body. All are the same height and share one skeleton, one head and the same acting.</summary>
/// <param name="Width">Half the belly's width.</param>
/// <param name="Depth">Half the belly's depth.</param>
/// <param name="Shoulder">From the middle to a shoulder joint.</param>
/// <param name="Hip">From the middle to a hip joint.</param>
/// <param name="Limb">The radius of a bare arm.</param>
internal sealed record Physique(string Name, float Width, float Depth, float Shoulder, float Hip, float Limb)
{
    public static readonly Physique Slim = new("slim", Width: .42f, Depth: .34f, Shoulder: .39f, Hip: .2f, Limb: .1f);
    public static readonly Physique Stout =
        new("stout", Width: .68f, Depth: .6f, Shoulder: .53f, Hip: .3f, Limb: .135f);

    /// <summary>What is left of a customer after too much of a good thing.</summary>
    public static readonly Physique Balloon =
        new("balloon", Width: 1, Depth: .92f, Shoulder: .7f, Hip: .4f, Limb: .16f);

    public static IReadOnlyList<Physique> All { get; } = [Slim, Stout, Balloon];

    /// <summary>0 for the slim build and 1 for the stout one.</summary>
    public float Heft => (Width - Slim.Width) / (Stout.Width - Slim.Width);
}
