namespace Brisk.Settings;

/// <summary>Whether a settings asset ships with the game or only serves its authors.</summary>
public enum SettingsUsage
{
    RuntimeProject,
    EditorProject,
    EditorUser,
}
