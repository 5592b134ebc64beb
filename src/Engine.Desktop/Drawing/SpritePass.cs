/*
 * Turns draw lists into textured quads, four vertices and six indices each, through one shared
 * mesh. World batches are culled, sorted from far to near and merged into lists that are reused
 * between calls, while overlay batches are drawn in the order they come. Both end in the same
 * upload and loop, which sets depth testing and clipping anew for each batch.
 */
using System.Runtime.InteropServices;
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Draws the unlit quads of the draw lists, in the world and over the screen.</summary>
internal sealed unsafe class SpritePass(Gpu gpu)
{
    private readonly GpuMesh _mesh = GpuMesh.OfSprites();
    private readonly List<(bool IsOnTop, float Nearness, int Index)> _order = [];
    private readonly List<SpriteVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];
    private int _indexedQuads;

    public void DrawWorld(DrawList list, in View view)
    {
        _order.Clear();
        for (var i = 0; i < list.Batches.Length; i++)
        {
            var group = list.Batches[i].Group;
            if (view.Layers.Includes(group.Layer) && gpu.CanShow(list.Batches[i].Texture))
            {
                // False sorts before true, so what is on top comes last. Distances of 10 and 2
                // give -100 and -4, so the farther is drawn first, as blending needs, and the
                // index keeps equals in list order.
                _order.Add((group.IsOnTop, -Vector3.DistanceSquared(view.Eye, group.Position), i));
            }
        }

        _order.Sort();
        _vertices.Clear();
        _batches.Clear();
        foreach (var (_, _, index) in _order)
        {
            Append(list, list.Batches[index]);
        }

        Draw(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_batches), view.Matrix, testsDepth: true);
    }

    public void DrawOverlay(DrawList list)
    {
        // At a width of 800, x = 0 becomes -1 and x = 800 becomes 2 - 1 = 1.
        var fromPixels = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        Draw(list.Vertices, list.Batches, fromPixels, testsDepth: false);
    }

    /// <summary>Sorting brings batches together that can share a call.</summary>
    private void Append(DrawList list, DrawBatch batch)
    {
        // Only neighbours in the sorted order merge, so sharing a call never changes what covers
        // what.
        if (_batches is [.., var last] && last.Texture == batch.Texture && last.Group.IsOnTop == batch.Group.IsOnTop)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + batch.QuadCount };
        }
        else
        {
            // The quads move to a new place in the shared vertices, so their start is counted
            // before they are added.
            _batches.Add(batch with { FirstQuad = _vertices.Count / 4, Clip = null });
        }

        _vertices.AddRange(list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
    }

    private void Draw(
        ReadOnlySpan<SpriteVertex> vertices, ReadOnlySpan<DrawBatch> batches, Matrix4x4 matrix, bool testsDepth)
    {
        if (batches.IsEmpty)
        {
            return;
        }

        EnsureIndices(vertices.Length / 4);
        _mesh.Bind();
        _mesh.SetVertices(vertices, Gl.StreamDraw);
        gpu.Use("Sprite").Set(Uniform.Model, matrix);
        Gl.Disable(Gl.CullFace);
        foreach (var batch in batches)
        {
            Gl.SetMode(blends: true, testsDepth && !batch.Group.IsOnTop, writesDepth: false);
            Gl.Switch(Gl.ScissorTest, batch.Clip is not null);
            if (batch.Clip is { } clip)
            {
                var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
                Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            }

            gpu.Bind(batch.Texture);
            gpu.Draw(batch.FirstQuad * 6, batch.QuadCount * 6);
        }

        Gl.Disable(Gl.ScissorTest);
    }

    private void EnsureIndices(int quads)
    {
        // Indices depend only on the quad count, so they are rebuilt just when it outgrows them,
        // with room for double. Quad 1 gets 4, 5, 6, 4, 6, 7.
        if (quads > _indexedQuads)
        {
            _indexedQuads = quads * 2;
            int[] corners = [0, 1, 2, 0, 2, 3];
            _mesh.SetIndices([.. Enumerable.Range(0, _indexedQuads * 6).Select(i => i / 6 * 4 + corners[i % 6])]);
        }
    }
}
