namespace SizzleStreet.Content.Characters;

/// <summary>A face's real eyes, or one of the drawings that stand in for them.</summary>
internal enum Eyes
{
    Open,
    Happy,
    Screwed,
    Crosses,
    Hearts,
}
