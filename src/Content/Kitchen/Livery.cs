/*
 * Holds two fixed sets of colours for kitchen equipment and picks one by the restaurant's number.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>The colours that a restaurant's kitchen equipment is painted in.</summary>
internal sealed record Livery(Color Main, Color Light, Color Accent, Color Pan, Color Well)
{
    private static readonly Livery Diner =
        new(Palette.Red, Palette.Cream, Palette.Teal, Palette.Chrome, Palette.Slate);
    private static readonly Livery Deli =
        new(Palette.Green, Palette.Ivory, Palette.Orange, Palette.Snow, Palette.Forest);

    /// <summary>
    /// Only 0 gives Diner; 1, 2 or -1 give Deli.
    /// </summary>
    public static Livery Of(int restaurant) => restaurant == 0 ? Diner : Deli;
}
