namespace Brisk.EngineExtensions;

/// <summary>Facts about where the application keeps its files.</summary>
public static class ApplicationAPI
{
    /// <summary>The name of the folder that contains the data folder.</summary>
    public static string GetProjectFolderName() => Path.GetFileName(Path.GetDirectoryName(Device.DataPath)) ?? "";
}
