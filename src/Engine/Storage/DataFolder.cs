using static System.Environment;

namespace SizzleStreet.Engine.Storage;

/// <summary>
/// The folder of one player's save, settings and logs. It is held against other games until disposed.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string root, FileStream heldLock, LogFile log)
    {
        Root = root;
        _lock = heldLock;
        LogFile = log;
    }

    public string Root { get; }

    /// <summary>The warnings and errors of this run.</summary>
    public LogFile LogFile { get; }

    /// <summary>The folder of this name in the user's application data.</summary>
    public static string DefaultPath(string gameName) =>
        Path.Combine(GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), gameName);

    /// <exception cref="DataFolderException">The folder is unusable, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? heldLock = null;
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            heldLock = Hold(root);
            return new DataFolder(root, heldLock, new LogFile(Path.Combine(root, "game.log")));
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            heldLock?.Dispose();
            throw new DataFolderException($"The data folder \"{path}\" cannot be used: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public SaveFile OpenSave() => new(PathOf("save.json"));

    public void Dispose()
    {
        LogFile.Dispose();
        _lock.Dispose();
    }

    /// <summary>A failure of the disk or of permissions, which a game can report and go on from.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // The system releases the lock when its process dies, so a crash never leaves the folder barred.
    private static FileStream Hold(string root)
    {
        var path = Path.Combine(root, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderException($"Another game is already running on the data folder \"{root}\".", error);
        }
    }
}
