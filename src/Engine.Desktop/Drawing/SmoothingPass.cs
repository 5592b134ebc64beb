using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// Smooths the edges of the world. A graphics card multisamples; in software that would triple the cost of a frame, so
/// there the finished picture is blended along its edges instead.
/// </summary>
internal sealed class SmoothingPass(Gpu gpu)
{
    private const int Samples = 4;

    private Framebuffer? _canvas;
    private GpuTexture? _picture;

    /// <summary>Where to draw the world that is meant for a target.</summary>
    public Framebuffer CanvasFor(Framebuffer target)
    {
        var (width, height) = (target.Width, target.Height);
        if (_canvas is null || (_canvas.Width, _canvas.Height) != (width, height))
        {
            _canvas?.Dispose();
            _picture?.Dispose();
            _picture = gpu.IsSoftware ? GpuTexture.Blank(width, height) : null;
            _canvas = _picture is null
                ? Framebuffer.Offscreen(width, height, Samples)
                : Framebuffer.Around(_picture, width, height);
        }

        return _canvas;
    }

    /// <summary>Puts the canvas, smoothed, into the target, and leaves that bound.</summary>
    public void Resolve(Framebuffer target)
    {
        if (_picture is null)
        {
            _canvas!.CopyTo(target);
            return;
        }

        target.Bind();
        _picture.Bind(TextureUnit.Texture);
        gpu.Use("Smooth").Set(Uniform.Params, new Vector4(1f / target.Width, 1f / target.Height, 0, 0));
        Gl.SetMode(blends: false, testsDepth: false, writesDepth: false);
        gpu.DrawScreen();
    }
}
