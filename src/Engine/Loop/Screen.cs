namespace SizzleStreet.Engine;

/// <summary>The drawable area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public const float Dpi = 96;

    private static readonly PerGame<Vector2> s_size = new(() => World.Current.Options.ScreenSize);

    public static Vector2 Size
    {
        get => s_size.Value;
        set => s_size.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    public static Rect SafeArea => new(Vector2.Zero, Size);
}
