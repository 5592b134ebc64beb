namespace SizzleStreet.Content.Characters;

/// <summary>A whole look: a garment for each slot that is not left bare.</summary>
internal sealed record Outfit(string Name, Garment Hair, Garment Shirt, Garment Trousers, Garment Shoes)
{
    public Garment? Hat { get; init; }

    public Garment? Tooth { get; init; }

    public Garment? Glasses { get; init; }

    public Garment? Earring { get; init; }

    public Garment? Beard { get; init; }

    /// <summary>Whether the hair slot holds a whole head, worn in place of the person's own.</summary>
    public bool ReplacesHead { get; init; }

    /// <summary>In the order of the game's slots.</summary>
    public IReadOnlyList<Garment?> Slots => [Hat, Hair, Tooth, Glasses, Earring, Beard, Shirt, Trousers, Shoes];

    /// <summary>Somebody wearing it, as one bound model in one material.</summary>
    public Model Worn(Physique physique, Material skin) => Model.Of([
        Body.Skin(physique),
        ReplacesHead ? Model.Empty : Body.Head(physique),
        .. Slots.OfType<Garment>().Select(garment => garment.ModelFor(physique)),
    ]).Toned(skin);
}
