/*
 * Packs a list of strings or floats into one text and stores it under one key. A setter puts a
 * type code in front, and the getter decodes the text, checks the code and then cuts the elements
 * out. Vectors are float arrays of three, so they go through the same two float methods. A getter
 * that meets a damaged or wrongly typed text logs it and returns an empty array, so callers see
 * the same result as for a missing key.
 */
using System.Buffers.Binary;

namespace SaveGame;

/// <summary>
/// Lists kept as texts in the store. Floats are the Base64 of a type code and their little-endian bytes. Strings are
/// the Base64 of a type code and their lengths, a bar, and then the strings run together.
/// </summary>
public static class PackedArrays
{
    /// <summary>
    /// Both codes are part of the saved text, so changing one makes lists already saved under it
    /// unreadable.
    /// </summary>
    private const byte FloatCode = 0;
    private const byte StringCode = 3;
    private const char Bar = '|';
    /// <summary>
    /// Base64 comes in groups of four characters, so even the header of an empty list, the one byte
    /// 3, takes four: "Aw==".
    /// </summary>
    private const int ShortestHeader = 4;

    public static bool SetStringArray(string key, IReadOnlyList<string?> elements)
    {
        // One byte for the code and one for the length of each string, which is why no string may
        // pass 255 characters.
        var header = new byte[1 + elements.Count];
        header[0] = StringCode;
        for (var i = 0; i < elements.Count; i++)
        {
            // The pattern fails for null as well as for a long string. Nothing has been stored
            // yet, so a refused list leaves the earlier value in place.
            if (elements[i] is not { Length: <= byte.MaxValue } element)
            {
                Log.Error(elements[i] is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            header[1 + i] = (byte)element.Length;
        }

        // "ab" and "c" give the bytes 3, 2, 1 and so the text "AwIB|abc". Strings may hold bars
        // themselves, because Base64 has none and the reader splits at the first.
        Store.SetString(key, Convert.ToBase64String(header) + Bar + string.Concat(elements));
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        // A key never saved is an ordinary empty list and is not logged.
        if (!Store.HasKey(key))
        {
            return [];
        }

        var text = Store.GetString(key);
        var bar = text.IndexOf(Bar);
        // A missing bar gives -1 and fails the same test. A header that is not Base64 decodes to
        // no bytes, which cannot match a pattern that needs at least the code.
        if (bar < ShortestHeader || Decode(text.AsSpan(0, bar)) is not [var code, .. var lengths])
        {
            return Corrupt<string>(key);
        }

        if (code != StringCode)
        {
            return Refuse<string>($"{key} is not a string array");
        }

        var elements = new string[lengths.Length];
        var rest = text.AsSpan(bar + 1);
        for (var i = 0; i < elements.Length; i++)
        {
            // The lengths promise more characters than are left, so the text was cut short or
            // altered.
            if (lengths[i] > rest.Length)
            {
                return Corrupt<string>(key);
            }

            elements[i] = new string(rest[..lengths[i]]);
            rest = rest[lengths[i]..];
        }

        return elements;
    }

    public static bool SetFloatArray(string key, ReadOnlySpan<float> values)
    {
        // Three floats take 1 + 4 * 3 = 13 bytes.
        var bytes = new byte[1 + sizeof(float) * values.Length];
        bytes[0] = FloatCode;
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + sizeof(float) * i), values[i]);
        }

        Store.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    public static float[] GetFloatArray(string key)
    {
        if (!Store.HasKey(key))
        {
            return [];
        }

        // After the code only whole floats may follow; 12 bytes pass as three, 13 are refused.
        if (Decode(Store.GetString(key)) is not [var code, .. var bytes] || bytes.Length % sizeof(float) != 0)
        {
            return Corrupt<float>(key);
        }

        if (code != FloatCode)
        {
            return Refuse<float>($"{key} is not a Float array");
        }

        var values = new float[bytes.Length / sizeof(float)];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(sizeof(float) * i)..]);
        }

        return values;
    }

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    /// <summary>
    /// Takes the first three floats and ignores more; with fewer, or after a failed read, the
    /// result is zero.
    /// </summary>
    public static Vector3 GetVector3(string key) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    /// <summary>Reads a vector without a word in the log, for checking a save before anything else reads it.</summary>
    /// <returns>False when the key holds no float array of three or more.</returns>
    public static bool TryGetVector3(string key, out Vector3 vector)
    {
        // Makes the checks of GetFloatArray beforehand, so that the call to GetVector3 below has
        // nothing left to log.
        var isReadable = Decode(Store.GetString(key)) is [FloatCode, .. var bytes]
            && bytes.Length % sizeof(float) == 0 && bytes.Length >= 3 * sizeof(float);
        vector = isReadable ? GetVector3(key) : Vector3.Zero;
        return isReadable;
    }

    /// <returns>No bytes for a text that is not Base64.</returns>
    private static ReadOnlySpan<byte> Decode(ReadOnlySpan<char> base64)
    {
        // Four characters decode to at most three bytes, so a buffer as long as the text is large
        // enough.
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64Chars(base64, bytes, out var length) ? bytes.AsSpan(0, length) : [];
    }

    private static T[] Corrupt<T>(string key) => Refuse<T>($"Corrupt preference file for {key}");

    private static T[] Refuse<T>(string reason)
    {
        Log.Error(reason);
        return [];
    }
}
