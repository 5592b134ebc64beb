namespace SizzleStreet.Engine.Interface;

/// <summary>How a label is set. A text that is too big for its label is shrunk until it fits.</summary>
/// <param name="Size">The font size, in canvas units.</param>
/// <param name="Outline">The colour of the thick rim and its drop shadow; none for plain text.</param>
/// <param name="Wrap">Whether lines may break between words.</param>
public readonly record struct TextStyle(
    float Size, TextAlignment Alignment = TextAlignment.Center, Color? Outline = null, bool Wrap = false)
{
    /// <summary>Extra room between letters, in ems: outlined letters are fattened and would touch.</summary>
    internal float Tracking => Outline is null ? 0 : .045f;
}
