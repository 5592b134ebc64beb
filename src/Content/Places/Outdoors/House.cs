namespace SizzleStreet.Content.Places;

/// <summary>A house of the street, with a shop at its foot.</summary>
/// <param name="Ware">What fills the shop's window, in any colour.</param>
/// <param name="Storeys">How many floors there are above the shop.</param>
internal sealed record House(string Shop, Func<Color, Model> Ware, Color Walls, Color Accent, int Storeys);
