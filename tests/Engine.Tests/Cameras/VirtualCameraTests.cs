/*
 * Checks that the real camera glides between virtual ones and that noise leaves no drift behind.
 * The constructor's step puts the camera at the eyes, the starting point of both tests.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class VirtualCameraTests : WorldTest
{
    private readonly Camera _camera;
    private readonly VirtualCamera _eyes;

    public VirtualCameraTests()
    {
        _camera = SceneObject.Create("Camera").Add<Camera>();
        _camera.SceneObject.Add<CameraDirector>();
        _eyes = SceneObject.Create("Eyes").At(y: 3).Add<VirtualCamera>();
        Step();
    }

    [Fact]
    public void The_camera_glides_to_a_view_that_is_switched_on_and_back_from_wherever_it_has_got_to()
    {
        Assert.Equal(new Vector3(0, 3, 0), _camera.Transform.Position);

        var closeUp = SceneObject.Create("Close-up").At(10, 3).Add(new VirtualCamera { FieldOfView = 40 });
        // Half of a blend of 1 s: x is midway between 0 and 10, the field of view between 60 and
        // 40.
        Run(.5f);
        Assert.Equal(5, _camera.Transform.Position.X, 2);
        Assert.Equal(50, _camera.FieldOfView, 2);

        closeUp.SceneObject.SetActive(false);
        Step();
        // The way back starts from the interrupted position near 5, not from the close-up's 10.
        Assert.InRange(_camera.Transform.Position.X, 4.9f, 5);

        Run(1);
        Assert.Equal((new Vector3(0, 3, 0), 60f), (_camera.Transform.Position, _camera.FieldOfView));
    }

    [Fact]
    public void Noise_shakes_the_view_and_leaves_it_where_it_was()
    {
        var noise = _eyes.SceneObject.Add(new CameraNoise { AmplitudeGain = 1, FrequencyGain = 2 });
        Step();
        Assert.NotEqual(_eyes.Transform.Position, _camera.Transform.Position);

        noise.AmplitudeGain = 0;
        Step();
        // Exact equality shows that the shaking does not add up in the camera's position.
        Assert.Equal(_eyes.Transform.Position, _camera.Transform.Position);
    }
}
