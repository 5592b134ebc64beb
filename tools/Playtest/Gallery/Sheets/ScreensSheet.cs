namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every screen over the running game: in three shapes of window, and once more for touch.</summary>
internal sealed class ScreensSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        foreach (var (name, size) in ScreenTour.Shapes)
        {
            Draw(studio, $"screens-{name}", size, touch: false);
        }

        Draw(studio, "screens-touch", ScreenTour.Shapes[0].Size, touch: true);
    }

    private static void Draw(Studio studio, string page, Vector2 size, bool touch)
    {
        var sheetWorld = World.Current;
        studio.Page(page, 2, (int)size.X, (int)size.Y);
        foreach (var (name, _) in ScreenTour.Of(size, touch))
        {
            studio.Snap(name);
        }

        sheetWorld.MakeCurrent();
    }
}
