using SkiaSharp;

namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// A texture that starts clear and is filled in piece by piece. A window takes the pieces over and holds the only copy
/// of the whole, until its owner discards it.
/// </summary>
public sealed class Patchwork : Texture
{
    public Patchwork(string name, int width, int height)
        : base(name, width, height, () => new byte[width * height * BytesPerPixel]) => HasMipmaps = false;

    /// <summary>The pieces that no window has taken yet. The window disposes of each once it has copied it.</summary>
    public Queue<(SKRectI Area, SKBitmap Pixels)> NewPieces { get; } = new();

    public bool IsDiscarded { get; private set; }

    public void Discard()
    {
        IsDiscarded = true;
        while (NewPieces.TryDequeue(out var piece))
        {
            piece.Pixels.Dispose();
        }
    }
}
