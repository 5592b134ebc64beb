/*
 * Saves the current version on the first call to GetVersion and returns that saved value
 * afterwards, even once the game is updated.
 */
namespace Pylon.Analytics.Runtime.InstallVersions;

/// <summary>Remembers the version with which the game was first started.</summary>
public sealed class InstallVersionController
{
    public const string INSTALL_VERSION_KEY = "install_version";

    public string InstallVersion
    {
        get => Store.GetString(INSTALL_VERSION_KEY, "");
        set => Store.SetString(INSTALL_VERSION_KEY, value);
    }

    public string GetVersion()
    {
        // Empty means nothing is saved yet.
        if (InstallVersion.Length == 0)
        {
            InstallVersion = Device.Version;
        }

        return InstallVersion;
    }
}
