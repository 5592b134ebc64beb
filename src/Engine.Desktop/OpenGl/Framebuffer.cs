/*
 * Wraps an OpenGL framebuffer with its size, so that binding it also sets the viewport. The
 * factories differ in what they attach: renderbuffers made and owned here, or a texture that the
 * caller keeps and disposes of. Finished pictures leave by a blit onto another target or by being
 * read back into memory. Binding is global state, and the factories, copies and reads all change
 * it.
 */
namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>Something to draw into: the window itself, or buffers off screen.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint _id;
    private readonly List<uint> _buffers = [];

    private Framebuffer(uint id, int width, int height) => (_id, Width, Height) = (id, width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Id 0 is the window's own framebuffer, so nothing is created and a new wrapper can be made at
    /// each resize.
    /// </summary>
    public static Framebuffer Window(int width, int height) => new(0, width, height);

    public static Framebuffer Offscreen(int width, int height, int samples = 0)
    {
        var target = new Framebuffer(Gl.Generate(Gl.GenFramebuffers), width, height);
        target.Bind();
        target.Attach(Gl.ColorAttachment0, Gl.Rgba8, samples);
        target.Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples);
        return target;
    }

    /// <summary>Draws into a texture that a later pass reads.</summary>
    public static Framebuffer Around(GpuTexture picture, int width, int height)
    {
        var target = new Framebuffer(Gl.Generate(Gl.GenFramebuffers), width, height);
        target.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, picture.Id, 0);
        target.Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples: 0);
        return target;
    }

    public static Framebuffer DepthOnly(GpuTexture map, int size)
    {
        var target = new Framebuffer(Gl.Generate(Gl.GenFramebuffers), size, size);
        target.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, map.Id, 0);
        // There is no colour attachment, so drawing and reading colour are turned off; OpenGL 3.3
        // may otherwise count the framebuffer as incomplete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Resolves its samples into a target of the same size, and leaves that one bound.</summary>
    public void CopyTo(Framebuffer target)
    {
        target.Bind();
        // Binding the target sets it for both reading and drawing, so the source must be bound for
        // reading after it.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    /// <summary>Stretches it over a target, upside down as a picture's rows are, and leaves that one bound.</summary>
    public void StretchOnto(Framebuffer target)
    {
        target.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        // The source's bottom and top are swapped: its row 0 lands at the target's top edge.
        Gl.BlitFramebuffer(0, Height, Width, 0, 0, 0, target.Width, target.Height, Gl.ColorBufferBit, Gl.Linear);
    }

    /// <summary>Opaque RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        // The target must have no samples, as OpenGL refuses to read pixels from a multisampled
        // one.
        Bind();
        var upsideDown = new byte[Width * Height * 4];
        fixed (byte* first = upsideDown)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        }

        var pixels = new byte[upsideDown.Length];
        var stride = Width * 4;
        for (var row = 0; row < Height; row++)
        {
            // OpenGL gives the bottom row first, so with a height of 3, row 0 goes to row 2.
            upsideDown.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        }

        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    public void Dispose()
    {
        // Only the renderbuffers made in Attach go with it; an attached texture stays alive.
        _buffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
        Gl.Delete(Gl.DeleteFramebuffers, _id);
    }

    private void Attach(uint attachment, int format, int samples)
    {
        var buffer = Gl.Generate(Gl.GenRenderbuffers);
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Zero samples gives plain storage, so one call serves both kinds.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
