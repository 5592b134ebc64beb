namespace SizzleStreet.Content.Characters;

/// <summary>What the fingers of a hand do.</summary>
internal enum Grip
{
    Loose,
    Open,
    Fist,
    Point,
    Hold,
    ThumbUp,
}
