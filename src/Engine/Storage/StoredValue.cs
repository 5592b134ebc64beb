namespace SizzleStreet.Engine.Storage;

/// <summary>What one key holds: exactly one of an integer, a float and a text.</summary>
public readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null);
