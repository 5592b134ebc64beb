/*
 * Encodes a texture as a PNG and writes it to a folder, creating the folder if it is missing and
 * overwriting a file of that name.
 */
using SkiaSharp;

namespace SizzleStreet.Playtest;

internal static class Pictures
{
    /// <summary>Writes a PNG and gives its path.</summary>
    public static string Save(Texture picture, string folder, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        using var image = picture.ToSkia();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        return path;
    }
}
