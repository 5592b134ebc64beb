/*
 * Loads the interface's icons from SVG files embedded in the assembly and holds each as one shared
 * sprite. The property initialisers call Drawing when the static state of Art is initialised, so
 * the reading and parsing happen once, not at each use. A failure in any of them surfaces as a
 * TypeInitializationException and makes the rest of Art's static state unusable too, including the
 * plates. Pictures of models take the other way in, through Icon, which gives them the same native
 * size.
 */
namespace SizzleStreet.Content.Screens;

internal static partial class Art
{
    /// <summary>The native size of every icon, whether drawn or taken from a model.</summary>
    public const float IconSize = 128;

    /// <summary>How finely a model is pictured whose icon an offer may show large.</summary>
    public const int ShowcasePixels = 256;

    public static Sprite Arrow { get; } = Drawing("arrow");
    public static Sprite Attack { get; } = Drawing("attack");
    public static Sprite Basket { get; } = Drawing("basket");
    public static Sprite Box { get; } = Drawing("box");
    public static Sprite Burger { get; } = Drawing("burger");
    public static Sprite Calendar { get; } = Drawing("calendar");
    public static Sprite Check { get; } = Drawing("check");
    public static Sprite Chest { get; } = Drawing("chest");
    public static Sprite Chevron { get; } = Drawing("chevron");
    public static Sprite Clock { get; } = Drawing("clock");
    /// <summary>
    /// Coin, Gem and Star also make up Currencies, at indexes 0, 1 and 2, so their order there has
    /// to follow the values of CurrencyType.
    /// </summary>
    public static Sprite Coin { get; } = Drawing("coin");
    public static Sprite Coins { get; } = Drawing("coins");
    public static Sprite Cross { get; } = Drawing("cross");
    public static Sprite Crosshair { get; } = Drawing("crosshair");
    public static Sprite Crown { get; } = Drawing("crown");
    public static Sprite Customer { get; } = Drawing("customer");
    public static Sprite Flame { get; } = Drawing("flame");
    public static Sprite Gear { get; } = Drawing("gear");
    public static Sprite Gem { get; } = Drawing("gem");
    public static Sprite Gems { get; } = Drawing("gems");
    public static Sprite Gift { get; } = Drawing("gift");
    public static Sprite Grab { get; } = Drawing("grab");
    public static Sprite Jump { get; } = Drawing("jump");
    public static Sprite Lock { get; } = Drawing("lock");
    public static Sprite Missions { get; } = Drawing("missions");
    public static Sprite Moon { get; } = Drawing("moon");
    public static Sprite Mouse { get; } = Drawing("mouse");
    public static Sprite MouseLeft { get; } = Drawing("mouse-left");
    public static Sprite Music { get; } = Drawing("music");
    public static Sprite Plate { get; } = Drawing("plate");
    public static Sprite Plus { get; } = Drawing("plus");
    public static Sprite Pointer { get; } = Drawing("pointer");
    public static Sprite Reticle { get; } = Drawing("reticle");
    public static Sprite Serve { get; } = Drawing("serve");
    public static Sprite Sound { get; } = Drawing("sound");
    public static Sprite Sparkle { get; } = Drawing("sparkle");
    public static Sprite Star { get; } = Drawing("star");
    public static Sprite Sun { get; } = Drawing("sun");
    public static Sprite Throw { get; } = Drawing("throw");
    public static Sprite Truck { get; } = Drawing("truck");
    public static Sprite Undo { get; } = Drawing("undo");
    public static Sprite Upgrade { get; } = Drawing("upgrade");
    public static Sprite Video { get; } = Drawing("video");

    /// <summary>By <see cref="CurrencyType"/>.</summary>
    public static Sprite[] Currencies => [Coin, Gem, Star];

    /// <summary>A model's picture as an icon.</summary>
    public static Sprite Icon(Texture picture) => Sprite.FromTexture(picture, new Vector2(IconSize));

    /// <summary>
    /// The name must match the embedded resource exactly, case included: "mouse-left" reads
    /// "icon-mouse-left.svg". For an unknown name the stream is null, and the StreamReader
    /// constructor throws.
    /// </summary>
    private static Sprite Drawing(string name)
    {
        // Disposing the reader closes the resource stream as well; the text has been read in full
        // by then.
        using var file = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream($"icon-{name}.svg")!);
        return Sprite.FromSvg(file.ReadToEnd());
    }
}
