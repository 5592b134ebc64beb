/*
 * Builds the game's catalog once, when the class is initialised, from functions that build scenes
 * and resources when called, and from what the registrars add.
 */
namespace SizzleStreet.Content;

/// <summary>Everything that the game asks for by name: its scenes, resources and controls.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Collect();

    private static Catalog Collect()
    {
        var catalog = new Catalog();
        catalog.Scenes[GameConstants.SceneLoad] = BootScene.Build;
        catalog.Scenes[GameConstants.SceneMain] = PlaygroundScene.Build;
        // Each pass has its own variable, so each lambda keeps its own number, from 0 to
        // Layout.Restaurants - 1.
        foreach (var restaurant in Enumerable.Range(0, Layout.Restaurants))
        {
            catalog.Scenes[$"{GameConstants.SceneDecorMap}{restaurant}"] = () => Town.Decor(restaurant);
        }

        catalog.Resources[CookingDatabaseAPI.RESOURCE_PATH] = Database.Build;
        Controls.Register(catalog);
        Audio.Register(catalog);
        CustomerTemplates.Register(catalog);
        return catalog;
    }
}
