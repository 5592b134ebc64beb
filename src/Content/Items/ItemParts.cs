namespace SizzleStreet.Content.Items;

/// <summary>An item's model, in the pieces that the game shows and hides.</summary>
/// <param name="Cap">What comes off a bottle while it pours.</param>
/// <param name="Ice">What a machine puts in a cup first.</param>
/// <param name="Filling">What it puts in after.</param>
internal sealed record ItemParts(Model Body, Model? Cap = null, Model? Ice = null, Model? Filling = null)
{
    /// <summary>The colour of what is poured from it, or into it.</summary>
    public Color Pour { get; init; } = Palette.White;

    /// <summary>
    /// The heights between which it lies on what is under it and bears what is put on it, where some of it hangs over
    /// the sides, as a slice of cheese droops over a patty. By default it is the whole height.
    /// </summary>
    public (float Low, float High)? Rests { get; init; }

    /// <summary>The box by which it rests and stacks, round its origin once it is centred.</summary>
    public Bounds Resting
    {
        get
        {
            var bounds = Whole.Bounds;
            var (low, high) = Rests ?? (bounds.Min.Y, bounds.Max.Y);
            return new Bounds(bounds.Min with { Y = low }, bounds.Max with { Y = high });
        }
    }

    public Model Whole => Model.Of(new[] { Body, Cap, Ice, Filling }.OfType<Model>());

    public static implicit operator ItemParts(Model body) => new(body);

    public ItemParts WithLevels(float[] largestErrors) => this with
    {
        Body = Body.WithLevels(largestErrors),
        Cap = Cap?.WithLevels(largestErrors),
        Ice = Ice?.WithLevels(largestErrors),
        Filling = Filling?.WithLevels(largestErrors),
    };

    /// <summary>Puts the middle of the box it rests by on the origin.</summary>
    public ItemParts Centred()
    {
        var offset = -Resting.Center;
        return this with
        {
            Rests = Rests is var (low, high) ? (low + offset.Y, high + offset.Y) : null,
            Body = Body.At(offset),
            Cap = Cap?.At(offset),
            Ice = Ice?.At(offset),
            Filling = Filling?.At(offset),
        };
    }
}
