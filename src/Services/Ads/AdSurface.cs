namespace SizzleStreet.Services.Ads;

/// <summary>A billboard's face: a renderer that wears one of several posters.</summary>
public sealed class AdSurface : Component
{
    public required IReadOnlyList<Material> Posters { get; init; }

    public int PosterIndex { get; set; }

    internal Bounds Bounds => Get<Renderer>().WorldBounds;

    internal void ShowNextPoster()
    {
        PosterIndex = (PosterIndex + 1) % Posters.Count;
        ShowPoster();
    }

    protected override void OnCreated() => ShowPoster();

    private void ShowPoster() => Get<Renderer>().Material = Posters[PosterIndex];
}
