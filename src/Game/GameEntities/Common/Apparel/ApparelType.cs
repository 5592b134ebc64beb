namespace GameEntities;

/// <summary>The slots of an outfit.</summary>
public enum ApparelType : byte
{
    Hat,
    Hair,
    Tooth,
    Glasses,
    Earring,
    Beard,
    TShirt,
    Trousers,
    Shoe,
}
