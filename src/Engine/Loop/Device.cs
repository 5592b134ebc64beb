namespace SizzleStreet.Engine;

/// <summary>What the game may know about the machine and the application it runs in.</summary>
public static class Device
{
    public static bool IsMobile => World.Current.Options.IsMobile;

    public static int MemoryMegabytes => World.Current.Options.MemoryMegabytes;

    public static string DataPath => World.Current.Options.DataPath;

    public static string Version => World.Current.Options.Version;
}
