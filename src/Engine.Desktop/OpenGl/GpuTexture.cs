using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>A picture, a sky or a depth map on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>
    /// How many levels finer a picture is read in software. A floor, a wall or a label seen at a slant is squeezed far
    /// more one way than the other, and a driver without anisotropy picks the level that suits the squeezed way: a
    /// joint or a letter a step away already blurs. A level finer keeps them, and they hold still as the view moves.
    /// </summary>
    private const int SlantSharpening = 1;

    private readonly uint _target;

    private GpuTexture(uint target, int minFilter, int wrap)
    {
        _target = target;
        Id = Gl.Generate(Gl.GenTextures);
        Bind(TextureUnit.Texture);
        Gl.TexParameteri(target, Gl.TextureMinFilter, minFilter);
        Gl.TexParameteri(target, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(target, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(target, Gl.TextureWrapT, wrap);
    }

    public uint Id { get; }

    /// <param name="filtersFinely">Keeps it sharp at a slant, which is free on a card and dear in software.</param>
    public static GpuTexture For(Texture picture, bool filtersFinely)
    {
        var mipmapFilter = filtersFinely ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest;
        var copy = new GpuTexture(
            Gl.Texture2D, picture.HasMipmaps ? mipmapFilter : Gl.Linear, picture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Upload(Gl.Texture2D, picture);
        if (picture.HasMipmaps)
        {
            UploadMipmaps(picture);
            if (filtersFinely)
            {
                Gl.TexParameteri(Gl.Texture2D, Gl.TextureMaxAnisotropy, Anisotropy);
            }
            else
            {
                Gl.TexParameteri(Gl.Texture2D, Gl.TextureLodBias, -SlantSharpening);
            }
        }

        picture.Release();
        return copy;
    }

    public static GpuTexture For(SkyFaces sky)
    {
        var cube = new GpuTexture(Gl.TextureCubeMap, Gl.Linear, Gl.ClampToEdge);
        var faces = sky.All;
        Parallel.ForEach(faces, face => _ = face.Pixels);
        for (var i = 0u; i < faces.Length; i++)
        {
            Upload(Gl.TextureCubeMapPositiveX + i, faces[i]);
            faces[i].Release();
        }

        return cube;
    }

    public static GpuTexture For(Patchwork patchwork)
    {
        var copy = new GpuTexture(Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        var (width, height) = (patchwork.Width, patchwork.Height);
        var clear = NativeMemory.AllocZeroed((nuint)(width * height), Texture.BytesPerPixel);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, clear);
        NativeMemory.Free(clear);
        return copy;
    }

    /// <summary>An empty picture to draw into.</summary>
    public static GpuTexture Blank(int width, int height)
    {
        var picture = new GpuTexture(Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        return picture;
    }

    /// <summary>A depth map that answers how much of a spot is lit.</summary>
    public static GpuTexture Depth(int size)
    {
        var map = new GpuTexture(Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        return map;
    }

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(_target, Id);
    }

    /// <summary>Binds it, and takes over the patchwork's new pieces.</summary>
    public void Bind(TextureUnit unit, Patchwork patchwork)
    {
        Bind(unit);
        while (patchwork.NewPieces.TryDequeue(out var piece))
        {
            var area = piece.Area;
            using var pixels = piece.Pixels;
            Gl.TexSubImage2D(
                _target, 0, area.Left, area.Top, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte,
                (byte*)pixels.GetPixels());
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    private static void Upload(uint target, Texture picture) =>
        Upload(target, 0, picture.Width, picture.Height, picture.Pixels);

    private static void Upload(uint target, int level, int width, int height, byte[] pixels)
    {
        fixed (byte* first = pixels)
        {
            Upload(target, level, width, height, first);
        }
    }

    private static void Upload(uint target, int level, int width, int height, byte* pixels) =>
        Gl.TexImage2D(target, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);

    /// <summary>
    /// A software driver would make these by drawing, with new shaders and a long wait. The levels are made one from the
    /// other in one block a quarter of the picture's size, which is given back at once.
    /// </summary>
    private static void UploadMipmaps(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height <= 1)
        {
            return;
        }

        var bytes = Texture.HalfOf(width) * Texture.HalfOf(height) * Texture.BytesPerPixel;
        var levels = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            var level = new Span<byte>(levels, bytes);
            Texture.Halve(picture.Pixels, width, height, level);
            for (var number = 1; ; number++)
            {
                (width, height) = (Texture.HalfOf(width), Texture.HalfOf(height));
                Upload(Gl.Texture2D, number, width, height, levels);
                if (width * height == 1)
                {
                    break;
                }

                Texture.Halve(level, width, height, level);
            }
        }
        finally
        {
            NativeMemory.Free(levels);
        }
    }
}
