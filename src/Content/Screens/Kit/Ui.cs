namespace SizzleStreet.Content.Screens;

/// <summary>The parts that every screen is put together from. Sizes are in units of a 1920 by 1080 screen.</summary>
internal static partial class Ui
{
    /// <summary>An invisible rectangle to put things in.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) =>
        new(name, new RectTransform { SizeDelta = new Vector2(width, height) });

    /// <summary>An invisible rectangle as big as its parent.</summary>
    public static SceneObject Layer(string name) => Box(name).Fill();

    public static SceneObject ScreenCanvas(string name, int sortOrder = 0) =>
        Box(name).With(new Canvas { SortOrder = sortOrder }, new CanvasScaler());

    /// <summary>A canvas in the scene, read by looking along its +Z.</summary>
    /// <param name="scale">World units to a canvas unit.</param>
    public static SceneObject WorldCanvas(string name, float width, float height, float scale, bool isOnTop = false) =>
        Box(name, width, height).With(new Canvas { Mode = CanvasMode.World, IsOnTop = isOnTop }).Scaled(scale);

    /// <summary>A sprite stretched to a size, or a plain colour without one.</summary>
    public static SceneObject Picture(Sprite? sprite, float width = 0, float height = 0) =>
        Box("Picture", width, height).With(new Image { Sprite = sprite });

    /// <summary>A sprite in its own proportions, inside a square.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        Box("Icon", size, size).With(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>An icon that the game sets at its native size, and that comes out at this size when it does.</summary>
    public static SceneObject IconSlot(Sprite? sprite, float size, out Image image) =>
        Box("Icon slot", size, size).Scaled(size / Art.IconSize).Holding(Icon(sprite, Art.IconSize).Its(out image));

    /// <summary>White outlined text. Like all text, it shrinks rather than outgrow its width.</summary>
    public static SceneObject Text(
        string text, float size, float width, TextAlignment alignment = TextAlignment.Center, int lines = 1) =>
        Lettered(text, new TextStyle(size, alignment, Theme.Ink, lines > 1), width, lines);

    /// <summary>Dark plain text, for paper.</summary>
    public static SceneObject Print(
        string text, float size, float width, TextAlignment alignment = TextAlignment.Center, int lines = 1) =>
        Lettered(text, new TextStyle(size, alignment, null, lines > 1), width, lines).Tinted(Theme.Ink);

    /// <summary>A rounded, outlined panel with a drop shadow.</summary>
    public static SceneObject Panel(float width, float height, Color? color = null) =>
        Picture(Art.Panel(color ?? Theme.Paper), width, height).Named("Panel");

    /// <summary>A flat rounded patch without an outline, to set part of a panel apart.</summary>
    public static SceneObject Well(float width, float height, Color? color = null) =>
        Picture(Art.Rounded, width, height).Named("Well").Tinted(color ?? Theme.Well);

    /// <summary>A dark, see-through pill that keeps text readable over the world.</summary>
    public static SceneObject Chip(float width, float height) => Picture(Art.Chip, width, height).Named("Chip");

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> items) =>
        Box("Row").Holding(items).Laid(FlowLayout.Row(spacing));

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> items) =>
        Box("Column").Holding(items).Laid(FlowLayout.Column(spacing));

    /// <summary>An empty progress bar.</summary>
    public static SceneObject Bar(float width, float height, Color color, out Image fill) =>
        Picture(Art.Track, width, height).Named("Bar").Holding(
            Box("Fill").Fill(margin: height * .13f)
                .With(new Image { Sprite = Art.Juice(color), FillAmount = 0 }, out fill));

    /// <summary>Golden sparks: one burst when played, or a steady twinkle.</summary>
    public static SceneObject Sparkles(float radius, bool loops = false) => Box("Sparkles").With(new CanvasSparkles
    {
        Sprite = Art.Sparkle,
        Color = Palette.Butter,
        Radius = radius,
        SparkSize = 24 + radius * .2f,
        Loops = loops,
        Lifetime = loops ? 1.4f : .5f,
    });

    /// <summary>Rays of light, to stand behind a reward.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Picture(Art.Rays, size, size).Named("Rays").Tinted(color ?? Palette.Yellow);

    private static SceneObject Lettered(string text, TextStyle style, float width, int lines) =>
        Box("Text", width, style.Size * Typeface.LineHeight * lines).With(new Label { Text = text, Style = style });
}
