/*
 * Blends two cube textures into a sky over the whole screen, testing depth but not writing it, so
 * it relies on the depth that the opaque world has already left.
 */
using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Fills what the opaque world has left empty with the sky.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private readonly GpuCache<SkyFaces, GpuTexture> _cubes = new(GpuTexture.For);

    public void Draw(Skybox sky, Camera camera)
    {
        if ((sky.Faces ?? sky.NextFaces) is not { } faces)
        {
            return;
        }

        // With no next faces both units get the same cube, so the shader has two to blend.
        var (from, to) = (_cubes[faces], _cubes[sky.NextFaces ?? faces]);
        from.Bind(TextureUnit.Sky);
        to.Bind(TextureUnit.NextSky);
        var turn = Quaternion.Euler(0, sky.Rotation, 0) * camera.Transform.Rotation;
        var program = gpu.Use("Sky");
        program.Set(Uniform.Model, Matrix4x4.Compose(Vector3.Zero, turn, new Vector3(camera.HalfExtent, 1)));
        program.Set(Uniform.Params, new Vector4(sky.Blend));
        Gl.SetMode(blends: false, testsDepth: true, writesDepth: false);
        gpu.DrawScreen();
    }
}
