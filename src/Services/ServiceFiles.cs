using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SizzleStreet.Services;

/// <summary>
/// The local services' files in the data folder; with no folder they have none. Trouble with one of them is worth a
/// warning, once, and never stops the game.
/// </summary>
internal sealed class ServiceFiles(string folder)
{
    /// <summary>A log of this size is set aside, over the one set aside before it.</summary>
    internal const int MaxLogBytes = 4 * 1024 * 1024;

    private const string InstallationFile = "installation.json";

    private readonly HashSet<string> _complainedAbout = [];

    /// <summary>Made on the first run with this folder, and kept there.</summary>
    public string InstallationId => field ??= LoadInstallationId();

    /// <summary>Nothing when the file is missing or does not hold a JSON object of a sensible size.</summary>
    public JsonElement? ReadObject(string name)
    {
        if (folder.Length == 0 || !Path.Exists(PathOf(name)))
        {
            Log.Debug($"There is no {name}; the defaults apply.");
            return null;
        }

        try
        {
            using var file = File.OpenRead(PathOf(name));
            var bytes = new byte[JsonText.MaxBytes + 1];
            var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length <= JsonText.MaxBytes && JsonText.ParseObject(bytes.AsSpan(0, length)) is { } content)
            {
                return content;
            }

            Complain(name, "is too large or not a JSON object; the defaults apply.");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Complain(name, $"cannot be read; the defaults apply. {error.Message}");
        }

        return null;
    }

    public void WriteObject(string name, IEnumerable<KeyValuePair<string, string>> values)
    {
        var content = new JsonObject();
        foreach (var (key, value) in values)
        {
            content[key] = value;
        }

        Write(name, Encoding.UTF8.GetBytes(content.ToJsonString()), append: false);
    }

    public void AppendEvent(string name, string eventName, ReadOnlySpan<EventParameter> parameters) =>
        Write(name, JsonText.EventLine(eventName, parameters), append: true);

    private void Write(string name, ReadOnlySpan<byte> bytes, bool append)
    {
        if (folder.Length == 0)
        {
            return;
        }

        try
        {
            var path = PathOf(name);
            if (!append)
            {
                Replace(path, bytes);
                return;
            }

            if (new FileInfo(path) is { Exists: true, Length: >= MaxLogBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllBytes(path, bytes);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Complain(name, $"cannot be written. {error.Message}");
        }
    }

    /// <summary>
    /// Written beside the file and renamed over it, since a write in place that fails, as on a full disk, would leave
    /// it empty. Unlike the save it is not synced, which would hold up the start for a few small files.
    /// </summary>
    private static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var fresh = path + ".new";
        File.WriteAllBytes(fresh, bytes);
        File.Move(fresh, path, overwrite: true);
    }

    private string LoadInstallationId()
    {
        if (ReadObject(InstallationFile) is { } file
            && file.TryGetProperty("id", out var stored)
            && Guid.TryParse(stored.ToString(), out var known))
        {
            return known.ToString();
        }

        var id = Guid.NewGuid().ToString();
        WriteObject(InstallationFile, [new("id", id)]);
        return id;
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private void Complain(string name, string trouble)
    {
        if (_complainedAbout.Add(name))
        {
            Log.Warning($"{name} {trouble}");
        }
    }
}
