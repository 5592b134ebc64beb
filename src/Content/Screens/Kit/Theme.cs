namespace SizzleStreet.Content.Screens;

/// <summary>The colours of the interface, by what they are for.</summary>
internal static class Theme
{
    public static readonly Color Ink = Color.Hex(0x47230F);
    public static readonly Color Paper = Palette.Cream;
    public static readonly Color Card = Palette.Ivory;
    public static readonly Color Well = Palette.Sand;
    public static readonly Color Shade = Ink.Darker().WithAlpha(.62f);

    /// <summary>Going ahead: claim, buy, continue.</summary>
    public static readonly Color Go = Color.Hex(0x5CC436);

    /// <summary>Anything that plays a video.</summary>
    public static readonly Color Video = Color.Hex(0xFFA51F);

    public static readonly Color Plain = Color.Hex(0x35A3F2);
    public static readonly Color Stop = Color.Hex(0xEE4338);
    public static readonly Color Spent = Color.Hex(0xB5A899);
    public static readonly Color Premium = Color.Hex(0xA85CE8);
}
