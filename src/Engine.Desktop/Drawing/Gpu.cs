using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>What all passes share: the uploaded assets, the shader programs, the view and the count of draws.</summary>
internal sealed unsafe class Gpu
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(GpuMesh.For);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(GpuTexture.For);
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];
    private ShaderProgram? _inUse;
    private FrameStats _stats;

    public Gpu() => Gl.BindBufferBase(Gl.UniformBuffer, 0, Gl.Generate(Gl.GenBuffers));

    public FrameStats Stats
    {
        get => _stats;
        set => _stats = value;
    }

    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((shader, features), out var program))
        {
            var defines = features.ToString().ToUpperInvariant().Split(", ");
            _programs[(shader, features)] = _inUse = program = new ShaderProgram(shader, defines);
        }

        if (program != _inUse)
        {
            (_inUse = program).Use();
        }

        return program;
    }

    public static void SetFrame(FrameUniforms frame) =>
        Gl.BufferData(Gl.UniformBuffer, sizeof(FrameUniforms), &frame, Gl.StreamDraw);

    public void Bind(Mesh mesh) => _meshes[mesh].Bind();

    public void Bind(Texture texture, TextureUnit unit = TextureUnit.Texture) => _textures[texture].Bind(unit, texture);

    /// <summary>Draws a run of the bound mesh's indices.</summary>
    public void Draw(int first, int count) => Draw([first * sizeof(int)], [count]);

    /// <summary>Draws several runs of the bound mesh's indices, each given by its offset in bytes, in one call.</summary>
    public void Draw(ReadOnlySpan<nint> offsets, ReadOnlySpan<int> counts)
    {
        fixed (nint* firstOffset = offsets)
        fixed (int* firstCount = counts)
        {
            Gl.MultiDrawElements(Gl.Triangles, firstCount, Gl.UnsignedInt, firstOffset, counts.Length);
        }

        _stats.DrawCalls++;
        foreach (var count in counts)
        {
            _stats.Triangles += count / 3;
        }
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }
}
