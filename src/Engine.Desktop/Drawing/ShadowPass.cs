using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// The sun's shadows, in two maps: a wide one of the scenery, which is kept until the scenery changes or the viewer
/// has gone a long way, and a small one of what moves, drawn every frame.
/// </summary>
/// <param name="shrink">Divides the maps' sides, for a renderer that only makes shaders.</param>
internal sealed class ShadowPass(Gpu gpu, int shrink = 1)
{
    private const float SceneryReach = 56;
    private const float MovingReach = 17;
    private const float Stray = 14;

    private readonly ShadowMap _scenery = new(gpu, TextureUnit.SceneryShadow, 2304 / shrink, SceneryReach, 0);
    private readonly ShadowMap _moving = new(gpu, TextureUnit.MovingShadow, 1024 / shrink, MovingReach, .45f);
    private (int Version, Quaternion Sun) _drawn;
    private Vector3 _center;

    public void Draw(Batcher batcher, Camera camera, Light sun, ref FrameUniforms frame)
    {
        var eye = camera.Transform.Position;
        var wanted = (batcher.SceneryVersion, sun.Transform.Rotation);
        if (wanted != _drawn || Vector3.Distance(eye, _center) > Stray)
        {
            (_drawn, _center) = (wanted, eye);
            _scenery.Draw(batcher.Scenery, eye, wanted.Rotation, camera.CullingMask);
        }

        var ahead = eye + camera.Transform.Forward.Flat * (MovingReach * .6f);
        _moving.Draw(batcher.Props, ahead, wanted.Rotation, camera.CullingMask);
        frame.ToSceneryShadow = _scenery.FromWorld;
        frame.ToMovingShadow = _moving.FromWorld;
    }
}
