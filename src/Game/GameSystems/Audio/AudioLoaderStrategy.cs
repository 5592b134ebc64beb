namespace GameSystems.Audio;

/// <summary>Where the channel templates come from. The catalog holds none.</summary>
public enum AudioLoaderStrategy
{
    Catalog = 0,
    Resources = 1,
}
