namespace Brisk.Settings;

/// <summary>Where authors keep settings assets. The game itself loads them by name alone.</summary>
public static class SettingsAPI
{
    public static string GetSettingsPath(SettingsUsage usage) => usage switch
    {
        SettingsUsage.RuntimeProject => "Assets/Settings/Resources/",
        SettingsUsage.EditorProject => "Assets/Settings/Editor/",
        SettingsUsage.EditorUser => $"Assets/Settings/Editor/User/{ApplicationAPI.GetProjectFolderName()}/",
        _ => throw new InvalidOperationException(),
    };
}
