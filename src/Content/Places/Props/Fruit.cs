namespace SizzleStreet.Content.Places;

/// <summary>The kinds of fruit and roots that a crate is heaped with.</summary>
internal enum Fruit
{
    Apple,
    Orange,
    Lemon,
    Pear,
    Plum,
    Peach,
    Bulb,
}
