/*
 * Holds the shared colours as fixed values and derives further shades by blending. Lighter and
 * Darker both go through Mix, one towards White and the other towards Shadow, and Mix hands the
 * blend to Color.Lerp. They are extension methods, so they chain on any Color, including one read
 * back from a model's vertices. The hex digits run red, green, blue, two for each.
 */
namespace SizzleStreet.Content.Kit;

/// <summary>The colours of the whole town. Shades in between come from <see cref="Lighter"/> and its kin.</summary>
internal static class Palette
{
    /// <summary>
    /// Lighter blends towards this value, so changing it shifts the lighter shades of other colours
    /// too.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Snow = Color.Hex(0xF4F8FC);
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Ivory = Color.Hex(0xFFFAEC);
    public static readonly Color Sand = Color.Hex(0xEFD5A0);
    public static readonly Color Stone = Color.Hex(0xCFC6BA);
    public static readonly Color Silver = Color.Hex(0xD5DCE4);
    public static readonly Color Chrome = Color.Hex(0xC3D0DD);
    public static readonly Color Steel = Color.Hex(0x93A3B5);
    public static readonly Color Grey = Color.Hex(0x8A8F9C);
    public static readonly Color Slate = Color.Hex(0x5C6680);
    public static readonly Color Charcoal = Color.Hex(0x383B4A);
    /// <summary>
    /// Not pure black: the channels are 31, 29 and 40, so it leans slightly to blue.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x1F1D28);
    /// <summary>
    /// A very dark brown, with channels 59, 33 and 23; red is the strongest, unlike in Black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3B2117);

    public static readonly Color Red = Color.Hex(0xE8372F);
    public static readonly Color Cherry = Color.Hex(0xB81F2D);
    public static readonly Color Coral = Color.Hex(0xFF7860);
    public static readonly Color Pink = Color.Hex(0xFF8FB5);
    public static readonly Color Blush = Color.Hex(0xFFC6C4);
    public static readonly Color Magenta = Color.Hex(0xE0459B);
    public static readonly Color Orange = Color.Hex(0xFF8C26);
    public static readonly Color Peach = Color.Hex(0xFFBE8A);
    public static readonly Color Yellow = Color.Hex(0xFFD338);
    public static readonly Color Butter = Color.Hex(0xFFE98F);
    public static readonly Color Gold = Color.Hex(0xF7B522);
    public static readonly Color Brass = Color.Hex(0xD49A34);

    public static readonly Color Lime = Color.Hex(0xA5DC3C);
    public static readonly Color Grass = Color.Hex(0x74C744);
    public static readonly Color Green = Color.Hex(0x37AB50);
    public static readonly Color Forest = Color.Hex(0x1F7A48);
    public static readonly Color Olive = Color.Hex(0x8C9637);
    public static readonly Color Mint = Color.Hex(0xA4EBCF);
    public static readonly Color Teal = Color.Hex(0x20B5AE);
    public static readonly Color Aqua = Color.Hex(0x62DCE4);
    public static readonly Color Ice = Color.Hex(0xCDF0FF);
    public static readonly Color Sky = Color.Hex(0x72C4FA);
    public static readonly Color Blue = Color.Hex(0x2F86E8);
    public static readonly Color Navy = Color.Hex(0x26407E);
    public static readonly Color Lilac = Color.Hex(0xC5A8F2);
    public static readonly Color Purple = Color.Hex(0x8650D4);
    public static readonly Color Plum = Color.Hex(0x5E2F7A);

    public static readonly Color Cardboard = Color.Hex(0xDBA868);
    public static readonly Color Oak = Color.Hex(0xE2A75F);
    public static readonly Color Wood = Color.Hex(0xBF7B41);
    public static readonly Color Brown = Color.Hex(0x8B5230);
    public static readonly Color Walnut = Color.Hex(0x5F3822);
    public static readonly Color Brick = Color.Hex(0xC95C42);
    public static readonly Color Terracotta = Color.Hex(0xE07B4C);
    public static readonly Color Bun = Color.Hex(0xEFA544);
    public static readonly Color Patty = Color.Hex(0x6E3A22);
    public static readonly Color Asphalt = Color.Hex(0x646A7E);
    public static readonly Color Paving = Color.Hex(0xE6DAC8);
    /// <summary>
    /// Only the tint: the value has no digits for transparency, so see-through surfaces need that
    /// from elsewhere.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x9FDDF5);
    /// <summary>
    /// Painting with this changes colour alone; a surface shines at night through Model.Glow, which
    /// is set separately.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE3A0);

    /// <summary>
    /// Repeated calls add up to less than their sum: two at .25 leave .75 * .75 of the original, a
    /// blend of about .44 towards White, not .5.
    /// </summary>
    public static Color Lighter(this Color color, float amount = .25f) => color.Mix(White, amount);

    /// <summary>Shades lean to a deep violet instead of black, which keeps them colourful.</summary>
    public static Color Darker(this Color color, float amount = .25f) => color.Mix(Shadow, amount);

    /// <summary>
    /// An amount of 0 gives this colour and 1 gives the other, so the order of the two matters
    /// except at .5.
    /// </summary>
    public static Color Mix(this Color color, Color other, float amount) => Color.Lerp(color, other, amount);

    /// <summary>
    /// The channels are 36, 18 and 46, so green falls furthest and violet remains. Black has less
    /// red and blue than this, so Darker raises those two in it while lowering green.
    /// </summary>
    private static Color Shadow => Color.Hex(0x24122E);
}
