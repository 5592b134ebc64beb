using System.Buffers;
using System.Text.Json;

namespace SizzleStreet.Services;

/// <summary>Reads JSON that came from outside, and writes ours.</summary>
internal static class JsonText
{
    /// <summary>Far more than any real settings or configuration needs.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Nothing unless the text is one well-formed JSON object.</summary>
    public static JsonElement? ParseObject(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var root = JsonElement.Parse(utf8.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8);
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            // Broken encodings only show when a text is read, so they are flushed out here.
            foreach (var property in root.EnumerateObject())
            {
                _ = (property.Name, property.Value.ToString());
            }

            return root;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>One line: <c>{"event": name, "params": {…}}</c>.</summary>
    public static ReadOnlySpan<byte> EventLine(string name, ReadOnlySpan<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
            {
                parameter.WriteTo(json);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }
}
