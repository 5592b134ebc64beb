namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>A picture, a sky or a depth map on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint _target;
    private int _version = -1;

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

    public static GpuTexture For(Texture texture) =>
        new(Gl.Texture2D, texture.HasMipmaps ? Gl.LinearMipmapNearest : Gl.Linear,
            texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);

    public static GpuTexture For(SkyFaces sky)
    {
        var cube = new GpuTexture(Gl.TextureCubeMap, Gl.Linear, Gl.ClampToEdge);
        Texture[] faces = [sky.Right, sky.Left, sky.Up, sky.Down, sky.Front, sky.Back];
        Parallel.ForEach(faces, face => _ = face.Pixels);
        for (var i = 0u; i < faces.Length; i++)
        {
            Upload(Gl.TextureCubeMapPositiveX + i, faces[i]);
        }

        return cube;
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

    /// <summary>Binds it, and uploads the picture if that has changed since the last time.</summary>
    public void Bind(TextureUnit unit, Texture picture)
    {
        Bind(unit);
        if (_version != picture.Version)
        {
            _version = picture.Version;
            Upload(Gl.Texture2D, picture);
            if (picture.HasMipmaps)
            {
                Gl.GenerateMipmap(Gl.Texture2D);
            }
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    private static void Upload(uint target, Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            Gl.TexImage2D(target, 0, Gl.Rgba8, picture.Width, picture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }
}
