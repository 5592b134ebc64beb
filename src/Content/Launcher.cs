namespace SizzleStreet.Content;

/// <summary>Puts a game together. The executable, the playtests and the tests all start theirs here.</summary>
public static class Launcher
{
    /// <summary>The picture for the window's title bar and the task bar.</summary>
    public static Texture Icon { get; } = Icons.Of(() => GiantFood.Burger, new IconView(64, 64, Pitch: 15));

    /// <summary>The loading screen as it first comes up, for a window to show before the game is started.</summary>
    /// <returns>A picture that is already being painted on another core.</returns>
    public static Texture LoadingStill(int width, int height)
    {
        var still = LoadingScreen.Still(width, height);
        still.Prepare();
        return still;
    }

    /// <summary>The screen of a game that cannot start, with the reason for it, at a window's size.</summary>
    /// <returns>The picture, and its button to quit, in pixels from the bottom left.</returns>
    public static (Texture Picture, Rect Button) Refusal(string reason, int width, int height) =>
        RefusalScreen.Paint(reason, width, height);

    /// <summary>
    /// Starts on the models and pictures that a game in a window will need, so call it before anything else. The task
    /// ends when the game scene can be loaded without freezing the loading screen.
    /// </summary>
    public static Task Rehearse()
    {
        Icon.Prepare();
        return Rehearsal.StartEverything();
    }

    /// <summary>
    /// Starts a game on a data folder, which it holds until the world is quit or disposed. The log goes to the folder,
    /// and to the options' sink as well.
    /// </summary>
    /// <param name="prepare">Runs once the save is loaded, before the first scene is.</param>
    /// <exception cref="DataFolderException">The folder is unusable, or another game holds it.</exception>
    public static World Start(string dataPath, WorldOptions options, Action<World>? prepare = null)
    {
        var folder = DataFolder.Open(dataPath);
        Rehearsal.StartPeople();
        var world = new World(options with
        {
            Catalog = GameContent.Catalog,
            DataPath = folder.Root,
            LogSink = folder.LogFile.Write + options.LogSink,
        });
        try
        {
            world.Set(folder);
            if (folder.LogFile.Problem is { } problem)
            {
                Log.Warning(problem);
            }

            world.Set(new KeyValueStore(folder.OpenSave()));
            prepare?.Invoke(world);
            Scenes.Load(GameConstants.SceneLoad);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
