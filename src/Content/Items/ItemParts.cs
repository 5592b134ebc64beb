namespace SizzleStreet.Content.Items;

/// <summary>An item's model, in the pieces that the game shows and hides.</summary>
/// <param name="Cap">What comes off a bottle while it pours.</param>
/// <param name="Ice">What a machine puts in a cup first.</param>
/// <param name="Filling">What it puts in after.</param>
internal sealed record ItemParts(Model Body, Model? Cap = null, Model? Ice = null, Model? Filling = null)
{
    /// <summary>The colour of what is poured from it, or into it.</summary>
    public Color Pour { get; init; } = Palette.White;

    public Model Whole => Model.Of(new[] { Body, Cap, Ice, Filling }.OfType<Model>());

    public static implicit operator ItemParts(Model body) => new(body);

    public ItemParts WithLevels(float[] largestErrors) => this with
    {
        Body = Body.WithLevels(largestErrors),
        Cap = Cap?.WithLevels(largestErrors),
        Ice = Ice?.WithLevels(largestErrors),
        Filling = Filling?.WithLevels(largestErrors),
    };

    public ItemParts Centred()
    {
        var offset = -Whole.Bounds.Center;
        return this with
        {
            Body = Body.At(offset),
            Cap = Cap?.At(offset),
            Ice = Ice?.At(offset),
            Filling = Filling?.At(offset),
        };
    }
}
