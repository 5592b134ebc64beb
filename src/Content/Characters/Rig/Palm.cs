namespace SizzleStreet.Content.Characters;

/// <summary>Where the palm of a hand faces. In and out are towards and away from the body's middle.</summary>
internal enum Palm
{
    In,
    Out,
    Front,
    Back,
    Up,
    Down,
}
