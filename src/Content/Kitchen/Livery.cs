namespace SizzleStreet.Content.Kitchen;

/// <summary>The colours that a restaurant's kitchen equipment is painted in.</summary>
internal sealed record Livery(Color Main, Color Light, Color Accent, Color Pan)
{
    private static readonly Livery Diner = new(Palette.Red, Palette.Cream, Palette.Teal, Palette.Chrome);
    private static readonly Livery Deli = new(Palette.Green, Palette.Ivory, Palette.Orange, Palette.Oak);

    public static Livery Of(int restaurant) => restaurant == 0 ? Diner : Deli;
}
