/*
 * Draws lines around objects in three passes over one list of pieces, which is refilled for each
 * outline from the object and its children. The stencil carries the result from pass to pass and
 * is not cleared here, so a later outline also leaves alone whatever an earlier one marked.
 */
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Marks an object's shape in the stencil, then draws it again, swollen, wherever it is not marked.</summary>
internal sealed unsafe class OutlinePass(Gpu gpu)
{
    private const float ReferenceHeight = 1080;

    /// <summary>Where something stands in front, the line is only hinted at.</summary>
    private const float HiddenStrength = .2f;

    private readonly List<Piece> _pieces = [];

    public void Draw(List<Outline> outlines, in View view)
    {
        foreach (var outline in outlines)
        {
            _pieces.Clear();
            Collect(outline.Transform, view);
            if (_pieces.Count == 0)
            {
                continue;
            }

            // With no depth test, parts behind other things are marked too. All pieces are marked
            // before any is swollen, so no line shows where two of them meet.
            Gl.SetMode(blends: false, testsDepth: false, writesDepth: false);
            Gl.Enable(Gl.CullFace);
            Gl.Enable(Gl.StencilTest);
            Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
            Gl.StencilFunc(Gl.NotEqual, 1, 1);
            Gl.ColorMask(0, 0, 0, 0);
            DrawPieces(outline.Color, 0, view);
            Gl.ColorMask(1, 1, 1, 1);
            Gl.Disable(Gl.CullFace);
            Gl.SetMode(blends: true, testsDepth: true, writesDepth: false);
            // Pixels drawn here are marked as well, while those that fail the depth test stay
            // unmarked for the next draw.
            DrawPieces(outline.Color, outline.Width / ReferenceHeight, view);
            Gl.Disable(Gl.DepthTest);
            // Only hidden pixels are left. Blending adds the source unscaled, so the colour is
            // multiplied beforehand: a fifth of it over four fifths of the background.
            DrawPieces(
                (outline.Color * HiddenStrength).WithAlpha(HiddenStrength), outline.Width / ReferenceHeight, view);
            Gl.Disable(Gl.StencilTest);
        }
    }

    private void Collect(Transform node, in View view)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer { IsRunning: true } renderer)
            {
                continue;
            }

            foreach (var piece in Batcher.PiecesOf(renderer))
            {
                if (view.Layers.Includes(piece.Layer) && piece.Radius > 0 && view.Sees(piece.Bounds))
                {
                    _pieces.Add(piece);
                }
            }
        }

        foreach (var child in node.Children)
        {
            // An inactive child is skipped with its whole subtree.
            if (child.SceneObject.ActiveSelf)
            {
                Collect(child, view);
            }
        }
    }

    private void DrawPieces(Color color, float swell, in View view)
    {
        foreach (var piece in _pieces)
        {
            var program = gpu.Use("Outline", piece.IsSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None);
            program.Set(Uniform.Color, color.ToVector());
            // A width of 5.4 gives a swell of .005, which an aspect of 2 makes .0025 in X.
            program.Set(Uniform.Params, new Vector4(swell / Screen.Aspect, swell, Screen.Aspect, 0));
            piece.Draw(gpu, program, view);
        }
    }
}
