using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>One frame's unlit, double-sided quads. Neighbours with the same texture and state share a batch.</summary>
public sealed class DrawList
{
    private readonly List<SpriteVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    /// <summary>The screen rectangle that the next overlay quads are cut to.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The group that the next world quads belong to.</summary>
    public DrawGroup Group { get; set; }

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Adds a quad by its corners, in order round it. Repeat the last corner for a triangle.</summary>
    public void AddQuad(Texture texture, in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches is [.., var last] && last.Texture == texture && last.Clip == Clip && last.Group == Group)
        {
            batches[^1].QuadCount++;
        }
        else
        {
            _batches.Add(new DrawBatch(texture, Clip, Group, _vertices.Count / 4, 1));
        }

        _vertices.AddRange([a, b, c, d]);
    }

    /// <summary>Adds an upright picture of part of a texture, given its centre and its half axes.</summary>
    public void AddQuad(Texture texture, Rect uv, Vector3 center, Vector3 right, Vector3 up, Color32 color) =>
        AddQuad(
            texture,
            new SpriteVertex(center - right + up, uv.Min, color),
            new SpriteVertex(center + right + up, new Vector2(uv.Max.X, uv.Min.Y), color),
            new SpriteVertex(center + right - up, uv.Max, color),
            new SpriteVertex(center - right - up, new Vector2(uv.Min.X, uv.Max.Y), color));

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = null;
        Group = default;
    }
}
