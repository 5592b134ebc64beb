namespace SizzleStreet.Content.Characters;

/// <summary>A character's own left or right; the value is the sign of X on that side.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
