namespace Ulti;

/// <summary>The values that several systems share, starting with the names of scenes and tags.</summary>
public static partial class GameConstants
{
    public const string SceneLoad = "Loading";
    public const string SceneMain = "Playground";
    public const string SceneMainMenu = "MainMenu";
    public const string SceneDecorMap = "DecorMap";
    public const string TAG_PLAYER = "Player";
    public const string TAG_THROW_ITEM = "ThrowItem";
    public const string TAG_SHOOT = "Shoot";
}
