namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>
/// The part of OpenGL 3.3 that the renderer uses. The window library's own wrapper has no stencil, no depth
/// comparison, no multisampled targets and only 16-bit indices, so the calls go straight to its context.
/// </summary>
internal static unsafe partial class Gl
{
    public static uint Generate(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    public static void SetMode(bool blends, bool testsDepth, bool writesDepth)
    {
        Switch(Blend, blends);
        Switch(DepthTest, testsDepth);
        DepthMask((byte)(writesDepth ? 1 : 0));
    }

    /// <summary>
    /// In a left-handed world a front face runs clockwise on screen, unless its transform mirrors it.
    /// </summary>
    public static void SetMirrored(bool mirrored) => FrontFace(mirrored ? (uint)CounterClockwise : Clockwise);
}
