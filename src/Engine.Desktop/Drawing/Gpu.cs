using System.Buffers;
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>What all passes share: the uploaded assets, the shader programs, the view and the count of draws.</summary>
internal sealed unsafe class Gpu
{
    /// <summary>
    /// A software driver places triangles on our thread and fills them on its own, but only once it is flushed.
    /// Handing them over in portions lets the two go on side by side.
    /// </summary>
    private const int TrianglesToAFlush = 15000;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(Upload);
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<Patchwork, GpuTexture> _patchworks = new(GpuTexture.For);
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly Mesh _screen = new("Screen", [Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);
    private ShaderProgram? _inUse;
    private FrameStats _stats;
    private int _unflushedTriangles;

    public Gpu()
    {
        _textures = new(texture => GpuTexture.For(texture, filtersFinely: !IsSoftware));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, Gl.Generate(Gl.GenBuffers));
    }

    /// <summary>There is no graphics card: the processor does the drawing.</summary>
    public bool IsSoftware { get; } =
        new string((sbyte*)Gl.GetString(Gl.RendererName)).Contains("llvmpipe", StringComparison.Ordinal);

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

    /// <summary>Binds a mesh with its levels, and says where among its indices those of one level begin.</summary>
    public int Bind(Mesh mesh, Mesh level)
    {
        _meshes[mesh].Bind();
        var first = 0;
        for (var finer = mesh; finer != level; finer = finer.Coarser!)
        {
            first += finer.Indices.Length;
        }

        return first;
    }

    /// <summary>A live frame does without a picture that is still being painted.</summary>
    public bool CanShow(Texture? texture) =>
        texture is null or Patchwork || _textures.Holds(texture) || !RenderScene.Current.IsLive || texture.Prepare();

    /// <summary>Pictures are kept for good, unless their owner knows that they are over.</summary>
    public void Free(Texture texture) => _textures.Free(held => held == texture);

    public void Bind(Texture texture, TextureUnit unit = TextureUnit.Texture)
    {
        if (texture is Patchwork patchwork)
        {
            _patchworks[patchwork].Bind(unit, patchwork);
        }
        else
        {
            _textures[texture].Bind(unit);
        }
    }

    /// <summary>Draws a run of the bound mesh's indices.</summary>
    public void Draw(int first, int count) => Draw([first * GpuMesh.BoundIndexSize], [count]);

    /// <summary>
    /// Draws several runs of the bound mesh's indices, each given by its offset in bytes, in one call.
    /// </summary>
    public void Draw(ReadOnlySpan<nint> offsets, ReadOnlySpan<int> counts)
    {
        fixed (nint* firstOffset = offsets)
        fixed (int* firstCount = counts)
        {
            Gl.MultiDrawElements(Gl.Triangles, firstCount, GpuMesh.BoundIndexType, firstOffset, counts.Length);
        }

        _stats.DrawCalls++;
        foreach (var count in counts)
        {
            _stats.Triangles += count / 3;
            _unflushedTriangles += count / 3;
        }

        if (IsSoftware && _unflushedTriangles > TrianglesToAFlush)
        {
            _unflushedTriangles = 0;
            Gl.Flush();
        }
    }

    /// <summary>Draws one triangle that covers the whole target, at the far plane.</summary>
    public void DrawScreen()
    {
        Gl.Disable(Gl.CullFace);
        Bind(_screen);
        Draw(0, 3);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _patchworks.Free(static patchwork => patchwork.IsDiscarded);
    }

    /// <summary>Coarser levels share the finest one's vertices: their indices follow its own in a single buffer.</summary>
    private static GpuMesh Upload(Mesh mesh)
    {
        if (mesh.Coarser is null)
        {
            return GpuMesh.For(mesh);
        }

        var count = 0;
        for (var level = mesh; level is not null; level = level.Coarser)
        {
            count += level.Indices.Length;
        }

        var copy = GpuMesh.OfSurfaces();
        copy.SetVertices<Vertex>(mesh.Vertices, Gl.StaticDraw);
        if (mesh.Indices.AreShort)
        {
            copy.SetIndices(Joined<ushort>(mesh, count, static (onto, level) => level.Indices.Shorts.CopyTo(onto)));
        }
        else
        {
            copy.SetIndices(Joined<int>(mesh, count, static (onto, level) => level.Indices.CopyTo(onto)));
        }

        return copy;
    }

    /// <summary>The indices of all levels, one after the other.</summary>
    private static T[] Joined<T>(Mesh mesh, int count, SpanAction<T, Mesh> copy)
    {
        var indices = new T[count];
        count = 0;
        for (var level = mesh; level is not null; level = level.Coarser)
        {
            copy(indices.AsSpan(count, level.Indices.Length), level);
            count += level.Indices.Length;
        }

        return indices;
    }

    private static Vertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 1) };
}
