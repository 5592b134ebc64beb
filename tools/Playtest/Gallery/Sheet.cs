namespace SizzleStreet.Playtest.Gallery;

/// <summary>One subject of the gallery. <c>OutfitsSheet</c> is found by reflection and is called "outfits".</summary>
internal abstract class Sheet
{
    public string Name => GetType().Name.Replace(nameof(Sheet), "").ToLowerInvariant();

    /// <summary>Runs in a world of its own, by daylight.</summary>
    public abstract void Draw(Studio studio);
}
