using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// A picture: RGBA bytes with premultiplied alpha, top row first. Its pixels are made when they are first read, which
/// a game without a window never does.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]> render)
{
    public const int BytesPerPixel = 4;

    private Lazy<byte[]> _pixels = new(render);
    private Task? _painting;

    /// <summary>The pixels made ahead, squeezed, from which they are had back far quicker than painted anew.</summary>
    private byte[]? _packed;

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Tiles, instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Stays smooth when drawn much smaller than it is.</summary>
    public bool HasMipmaps { get; init; } = true;

    public byte[] Pixels => _pixels.Value;

    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(name, width, height, () => Paint(width, height, paint)) { Repeats = repeats };

    /// <summary>Paints onto a clear canvas and gives its pixels.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Painting straight into the array spares a second copy of the picture on the native heap.
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * BytesPerPixel);
        if (pixels.Length == 0)
        {
            return pixels;
        }

        var info = Info(width, height);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(info, pin.AddrOfPinnedObject(), info.RowBytes))
            {
                throw new InvalidOperationException($"No canvas of {width} by {height} could be made.");
            }

            PaintOn(bitmap, paint);
        }
        finally
        {
            pin.Free();
        }

        return pixels;
    }

    /// <summary>
    /// Paints onto a clear canvas whose pixels lie outside the collector's heap, for pictures that are copied once and
    /// let go of: disposing it gives a big one straight back to the system.
    /// </summary>
    public static SKBitmap PaintApart(int width, int height, Action<SKCanvas> paint)
    {
        if (width * height == 0)
        {
            return new SKBitmap();
        }

        var bitmap = new SKBitmap(Info(width, height));
        if (bitmap.GetPixels() == 0)
        {
            bitmap.Dispose();
            throw new InvalidOperationException($"No canvas of {width} by {height} could be made.");
        }

        PaintOn(bitmap, paint);
        return bitmap;
    }

    /// <summary>The side of the next smaller level of a picture with this side.</summary>
    public static int HalfOf(int side) => Math.Max(side / 2, 1);

    /// <summary>
    /// Writes the next smaller level of a picture: each of its pixels is the average of the two by two below it. An odd
    /// last row or column is left out, and a side of one pixel is kept. The half may lie over the start of the whole,
    /// which then becomes the next level in place, as each pixel is written after all that it is made of has been read.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> whole, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = (HalfOf(width), HalfOf(height));
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? 1 : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = whole.Slice(2 * y * down * width * BytesPerPixel, width * BytesPerPixel);
            var lower = whole.Slice((2 * y * down + down) * width * BytesPerPixel, width * BytesPerPixel);
            var row = half.Slice(y * halfWidth * BytesPerPixel, halfWidth * BytesPerPixel);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x * across * BytesPerPixel, (2 * x * across + across) * BytesPerPixel);
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = upper[left + channel] + upper[right + channel] + lower[left + channel]
                        + lower[right + channel];
                    row[x * BytesPerPixel + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    /// <summary>Has the pixels made in the background, and says whether they can be read without waiting.</summary>
    public bool Prepare() => _pixels.IsValueCreated || (_painting ??= Task.Run(() => { _ = Pixels; })).IsCompleted;

    /// <summary>Lets go of the pixels, which are made anew if they are read again.</summary>
    public void Release() => (_pixels, _painting) = (new(Remake), null);

    /// <summary>
    /// Makes the pixels on the calling thread, for a picture that is slow to make and may not be shown for a while,
    /// and keeps them squeezed until they are read: painted pictures are mostly flat colour, and a few milliseconds
    /// give them back.
    /// </summary>
    public void MakeAhead()
    {
        if (_packed is not null)
        {
            return;
        }

        var pixels = Pixels;
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(pixels);
        }

        _packed = packed.ToArray();
        Release();
    }

    private byte[] Remake()
    {
        if (_packed is not { } packed)
        {
            return render();
        }

        var pixels = GC.AllocateUninitializedArray<byte>(width * height * BytesPerPixel);
        using var unpacker = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.ReadExactly(pixels);
        return pixels;
    }

    public SKImage ToSkia() => SKImage.FromPixelCopy(Info(width, height), Pixels);

    public override string ToString() => name;

    private static SKImageInfo Info(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void PaintOn(SKBitmap bitmap, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        canvas.Flush();
    }
}
