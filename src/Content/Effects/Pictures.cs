/*
 * Turns SVG drawings embedded in the assembly into square textures for the particle effects. Each
 * field calls Load once, when the class is initialised, and effects then share that one Texture by
 * handing it to their emitters. Load gives Texture.Painted a callback that reads the drawing,
 * parses it and paints it at a scale that fits the canvas.
 */
namespace SizzleStreet.Content.Effects;

/// <summary>What particles look like. The plain white ones take their colour from the effect.</summary>
internal static class Pictures
{
    public static readonly Texture Glow = Load("fx-glow");
    public static readonly Texture Dot = Load("fx-dot");
    public static readonly Texture Puff = Load("fx-puff");
    public static readonly Texture Twinkle = Load("fx-twinkle");
    public static readonly Texture Ring = Load("fx-ring", 256);
    public static readonly Texture Streak = Load("fx-streak");
    public static readonly Texture Drop = Load("fx-drop");
    public static readonly Texture Flame = Load("fx-flame");
    public static readonly Texture Beam = Load("fx-beam");
    public static readonly Texture Chip = Load("fx-chip");
    public static readonly Texture IceCube = Load("fx-cube");
    public static readonly Texture Bang = Load("fx-bang", 256);
    public static readonly Texture Star = Load("fx-star");
    public static readonly Texture Heart = Load("fx-heart");
    public static readonly Texture Note = Load("fx-note");
    public static readonly Texture Feather = Load("fx-feather");
    public static readonly Texture Bone = Load("fx-bone");
    public static readonly Texture Fly = Load("fx-fly");
    public static readonly Texture Stink = Load("fx-stink");
    public static readonly Texture Vein = Load("fx-vein");
    public static readonly Texture Ghost = Load("fx-ghost", 256);
    public static readonly Texture Saucer = Load("fx-saucer", 512);
    public static readonly Texture AngryFace = Load("fx-emoji-angry", 256);
    public static readonly Texture SickFace = Load("fx-emoji-puke", 256);
    public static readonly Texture DroolingFace = Load("fx-emoji-drool", 256);
    public static readonly Texture StarstruckFace = Load("fx-emoji-starstruck", 256);
    public static readonly Texture Coin = Load("icon-coin");
    public static readonly Texture Gem = Load("icon-gem");

    /// <summary>
    /// The name is also the resource's whole manifest name once .svg is added, so a drawing must be
    /// embedded without a namespace prefix. A side of 256 holds four times the pixels of the
    /// default 128.
    /// </summary>
    private static Texture Load(string name, int pixels = 128) => Texture.Painted(name, pixels, pixels, canvas =>
    {
        // A name with no matching resource gives null here, and StreamReader then throws
        // ArgumentNullException.
        using var svg = new StreamReader(typeof(Pictures).Assembly.GetManifestResourceStream($"{name}.svg")!);
        var drawing = Sprite.FromSvg(svg.ReadToEnd());
        // The width alone sets the scale: a drawing 64 wide is painted at 2 on 128 pixels, and one
        // taller than it is wide comes out taller than the canvas.
        drawing.Paint(canvas, scale: pixels / drawing.Size.X);
    });
}
