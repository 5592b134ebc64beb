namespace SizzleStreet.Content.Screens;

internal static partial class Ui
{
    /// <summary>How far above a raised face's centre its content sits, to clear the lip beneath.</summary>
    public const float Lift = 5;

    /// <summary>A bare raised button, to hold any content.</summary>
    public static SceneObject Button(string name, Color color, float width, float height) =>
        Pressable(name, Art.Raised(color), width, height).With(new AnimationClickButton());

    /// <summary>A raised button with a caption, and an icon before it if one is given.</summary>
    public static SceneObject Button(string caption, Sprite? icon, Color color, float width = 320, float height = 108)
    {
        var iconRoom = icon is null ? 0 : height * .68f;
        var button = Button(caption, color, width, height).Holding(
            Text(caption, height * .38f, width - iconRoom - height * .42f).At(iconRoom / 2, Lift));
        return icon is null ? button : button.Holding(Icon(icon, height * .6f).Pin(Anchor.Left, height * .52f, Lift));
    }

    /// <summary>The button of every offer that is paid for with a video.</summary>
    public static SceneObject VideoButton(string caption, float width = 320, float height = 108) =>
        Button(caption, Art.Video, Theme.Video, width, height);

    public static SceneObject RoundButton(string name, Sprite icon, Color color, float size) =>
        Pressable(name, Art.Disc(color), size, size).With(new AnimationClickButton())
            .Holding(Icon(icon, size * .58f).At(y: size * .04f));

    /// <summary>A close button that pins itself to its parent's top right corner.</summary>
    public static SceneObject CloseButton() =>
        RoundButton("Close", Art.Cross, Theme.Stop, 100).Pin(Anchor.TopRight, -14, -10);

    /// <summary>A button that is nothing but a picture, or invisible without one.</summary>
    public static SceneObject Pressable(string name, Sprite? face, float width, float height) =>
        Picture(face, width, height).Named(name).Tinted(face is null ? Color.Clear : Color.White).Solid()
            .With(new Button());

    /// <summary>A key of the keyboard, as wide as its legend needs.</summary>
    public static SceneObject KeyCap(string legend, float size = 56)
    {
        var width = size * (.75f + .25f * legend.Length);
        return Picture(Art.KeyCap, width, size).Named("Key")
            .Holding(Print(legend, size * .5f, width - size * .3f).At(y: size * .07f));
    }
}
