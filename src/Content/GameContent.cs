namespace SizzleStreet.Content;

/// <summary>Everything that the game asks for by name: its scenes, resources and controls.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Collect();

    private static Catalog Collect()
    {
        var catalog = new Catalog();
        Controls.Register(catalog);
        Audio.Register(catalog);
        CustomerTemplates.Register(catalog);
        return catalog;
    }
}
