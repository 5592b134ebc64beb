/*
 * Holds one value, whose kind the constructor decides, and writes it into a JSON object that the
 * caller has already opened. Readers test the text first, then the integer; the real number counts
 * when both are null.
 */
using System.Text.Json;

namespace SizzleStreet.Services.Analytics;

/// <summary>A named text, integer or real number that goes with an analytics event.</summary>
public readonly record struct EventParameter
{
    private readonly string? _text;
    private readonly long? _integer;
    private readonly double _real;

    /// <summary>
    /// A null text becomes empty, or it would be taken for the real number 0.
    /// </summary>
    public EventParameter(string name, string? value) => (Name, _text) = (name, value ?? "");

    public EventParameter(string name, long value) => (Name, _integer) = (name, value);

    public EventParameter(string name, double value) => (Name, _real) = (name, value);

    public string Name { get; }

    public override string ToString() => $"{Name}={_text ?? _integer?.ToString() ?? _real.ToString()}";

    internal void WriteTo(Utf8JsonWriter json)
    {
        if (_text is not null)
        {
            json.WriteString(Name, _text);
        }
        else if (_integer is { } integer)
        {
            json.WriteNumber(Name, integer);
        }
        else if (double.IsFinite(_real))
        {
            json.WriteNumber(Name, _real);
        }
        else
        {
            // JSON has no NaN or infinity, and the writer would throw on them.
            json.WriteNull(Name);
        }
    }
}
