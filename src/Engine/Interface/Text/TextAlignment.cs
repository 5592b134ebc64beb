namespace SizzleStreet.Engine.Interface;

/// <summary>Where the lines of a label sit between its sides. The block is always centred vertically.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
