namespace Brisk.Settings;

/// <summary>Says where a settings class's asset lives. Without a file name it is named after the class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsAttribute(SettingsUsage usage, string displayPath, string? filename = null) : Attribute
{
    public SettingsUsage Usage => usage;

    public string DisplayPath => displayPath;

    public string? Filename => filename;
}
