/*
 * Checks the directions and angles of rotations, how a transform behaves when it gets a parent,
 * and that a camera's ray and its projection agree. Poses are built with the chained helpers of
 * SceneObject and compared by AssertNear, while the Euler test draws random angles through
 * CsCheck.
 */
using CsCheck;

namespace SizzleStreet.Engine.Tests.Objects;

public sealed class TransformTests : WorldTest
{
    /// <summary>
    /// Forward starts along z. A pitch of 30 lowers it to y = -sin 30 = -.5, and the yaw of 90
    /// turns the remaining cos 30 = .866 to the right. The roll of 45 turns about forward itself
    /// and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, .866f, -.5f, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), new SceneObject("Eye").Turned(pitch, yaw, roll).Transform.Forward);

    [Fact]
    public void Euler_angles_give_back_the_rotation_they_were_read_from()
    {
        // Exact quarter turns are mixed in because random floats hardly ever hit a pitch of 90,
        // where yaw and roll turn about the same axis and the angles are hardest to read back.
        var angle = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((pitch, yaw, roll) =>
        {
            var rotation = Quaternion.Euler(pitch, yaw, roll);
            // Compares the rotations and not the angles, since different angles can describe the
            // same rotation.
            return Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < .3f;
        });
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_it()
    {
        var cart = new SceneObject("Cart").At(5, 0, 2).Turned(yaw: 90).Scaled(2).Transform;
        var box = new SceneObject("Box").At(1, 1, 1).Transform;

        box.SetParent(cart);
        AssertNear(Vector3.One, box.Position);
        // The cart is scaled by 2, so the box must have taken a local scale of one half to keep
        // its size.
        AssertNear(Vector3.One, box.WorldScale);

        cart.Position += Vector3.Up;
        AssertNear(new Vector3(1, 2, 1), box.Position);
    }

    [Fact]
    public void A_parent_scaled_to_nothing_yields_no_NaN_and_costs_no_child_its_size()
    {
        var popup = new SceneObject("Popup").Scaled(0).Transform;
        var child = new SceneObject("Child").At(1, 2, 3).Transform;

        child.SetParent(popup);
        // A world position cannot be turned into a local one under a scale of 0, as that would
        // divide by zero. The child ends up at its parent's origin, and its own scale stays 1 for
        // when the parent grows back.
        child.Position = Vector3.One;
        popup.LocalScale = Vector3.One;

        AssertNear(Vector3.Zero, child.Position);
        AssertNear(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_ray_through_a_pixel_meets_the_point_that_is_drawn_there()
    {
        var camera = SceneObject.Create("Eye").At(1, 3, -2).Turned(20, 40).Add(new Camera());
        var point = new Vector3(6, 1, 2);

        var pixel = camera.WorldToScreen(point);

        // A pixel gives only a direction, so the known distance from the camera picks the point on
        // the ray.
        AssertNear(point, camera.ScreenRay(pixel.XY).At(Vector3.Distance(point, camera.Transform.Position)));
        // From the camera the point lies 5 to the side and 4 ahead, a bearing of about 51 degrees.
        // That is to the right of the camera's 40, which rules out a mirrored picture.
        Assert.True(pixel.X > Screen.Width / 2);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
