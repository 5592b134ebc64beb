/*
 * Turns a store's values into indented UTF-8 JSON and back, for SaveFile to write and read. Both
 * directions pass through one Document, whose three sections record each value's type. Malformed
 * text ends in a JsonException, on which SaveFile sets the file aside and falls back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SizzleStreet.Engine.Storage;

/// <summary>The save file's text: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static partial class SaveFormat
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var document = new Document([], [], []);
        // Ordinal order makes equal values give equal text, whatever the dictionary's order or the
        // user's culture.
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Int is { } whole)
            {
                document.Ints[key] = whole;
            }
            else if (value.Float is { } real)
            {
                document.Floats[key] = real;
            }
            else
            {
                document.Strings[key] = value.Text;
            }
        }

        return JsonSerializer.SerializeToUtf8Bytes(document, Context.Default.Document);
    }

    /// <exception cref="JsonException">The text is not a whole, well-typed save.</exception>
    public static Dictionary<string, StoredValue> Read(Stream json)
    {
        // A file holding just the JSON literal null deserializes to null without an error, so it
        // is turned into the exception SaveFile catches.
        var document = JsonSerializer.Deserialize(json, Context.Default.Document)
            ?? throw new JsonException("The file holds no values.");

        var values = new Dictionary<string, StoredValue>();
        foreach (var (key, whole) in document.Ints)
        {
            values[key] = new(Int: whole);
        }

        foreach (var (key, real) in document.Floats)
        {
            values[key] = new(Float: real);
        }

        foreach (var (key, text) in document.Strings)
        {
            // The serializer's null checks do not reach into a dictionary's values, so a null text
            // is caught here.
            values[key] = new(Text: text ?? throw new JsonException($"\"{key}\" is not a text."));
        }

        return values;
    }

    /// <summary>
    /// A save lacking one of these sections is refused, since the options below make constructor
    /// parameters required.
    /// </summary>
    private sealed record Document(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string?> Strings);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Document))]
    private sealed partial class Context : JsonSerializerContext;
}
