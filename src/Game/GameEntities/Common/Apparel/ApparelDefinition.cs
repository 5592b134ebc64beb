namespace GameEntities;

/// <summary>
/// An outfit: the index of a model for each slot. An index that names no model leaves its slot empty.
/// </summary>
public readonly record struct ApparelDefinition(
    int Hat, int Hair, int Tooth, int Glasses, int Earring, int Beard, int TShirt, int Trousers, int Shoe)
{
    public int GetIndexFor(ApparelType slot) => slot switch
    {
        ApparelType.Hat => Hat,
        ApparelType.Hair => Hair,
        ApparelType.Tooth => Tooth,
        ApparelType.Glasses => Glasses,
        ApparelType.Earring => Earring,
        ApparelType.Beard => Beard,
        ApparelType.TShirt => TShirt,
        ApparelType.Trousers => Trousers,
        ApparelType.Shoe => Shoe,
        _ => 0,
    };
}
