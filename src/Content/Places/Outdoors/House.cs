namespace SizzleStreet.Content.Places;

/// <summary>A house of the street, with a shop at its foot.</summary>
/// <param name="Storeys">How many floors there are above the shop.</param>
internal sealed record House(string Shop, Color Walls, Color Accent, int Storeys);
