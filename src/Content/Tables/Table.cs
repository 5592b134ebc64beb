/*
 * Tables are embedded resources. Text loads one by name, and Parse reads it a row at a time,
 * passing each row to the caller's convert function at once, so that an error can name the row it
 * came from.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SizzleStreet.Content.Tables;

/// <summary>Reads the JSON files of this folder. A table is a list of rows, and is read strictly.</summary>
internal static class Table
{
    /// <summary>
    /// Unknown or missing fields and unexpected nulls fail, and enums must be written by name.
    /// Constructor parameters with a default may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions s_strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Text(string file)
    {
        using var reader = new StreamReader(typeof(Table).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"{file} is not among the game's tables."));
        return reader.ReadToEnd();
    }

    public static TResult[] Read<TRow, TResult>(string file, Func<TRow, TResult> convert) =>
        Parse(file, Text(file), convert);

    /// <exception cref="InvalidDataException">The table is malformed. The message names the file and row.</exception>
    public static TResult[] Parse<TRow, TResult>(string file, string json, Func<TRow, TResult> convert)
    {
        var rows = new List<TResult>();
        try
        {
            var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(json));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("A table is a list of rows.");
            }

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // Leaves the reader on the row's last token, so the loop's next Read reaches the
                // following row or the closing bracket.
                var row = JsonSerializer.Deserialize<TRow>(ref reader, s_strict);
                rows.Add(convert(row ?? throw new JsonException("The row is empty.")));
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException)
        {
            // The failing row is not yet in the list: if the third fails, Count is 2 and the
            // message says row 3.
            throw new InvalidDataException($"{file}, row {rows.Count + 1}: {error.Message}", error);
        }

        return [.. rows];
    }
}
