namespace SizzleStreet.Engine.Tests.Rendering;

public sealed class RoomSightTests
{
    /// <summary>Ten metres square and four high, with a window in the south wall, which is half a metre thick.</summary>
    private static readonly Bounds s_inside = new(Vector3.Zero, new Vector3(10, 4, 10));
    private static readonly Bounds[] s_openings = [new(new Vector3(4, 1, -.5f), new Vector3(6, 3, 0))];

    [Theory]
    [InlineData(5, -10, 5, 5, .2f, false)] // Through the window.
    [InlineData(5, -10, 5, 9.5f, .2f, false)] // Far in, in line with the window.
    [InlineData(5, -10, 1, 5, .2f, true)] // Behind the wall.
    [InlineData(5, -10, 9, 2, .2f, true)] // Close behind the wall at the side.
    [InlineData(5, -10, 3.2f, 9, .2f, false)] // Far in, to the side, where the window still shows it.
    [InlineData(5, -10, 1, 0, 1, false)] // Through the wall, partly outside.
    [InlineData(5, -10, -3, 5, .2f, false)] // Outside the room.
    [InlineData(5, 5, 1, 5, .2f, false)] // The eye is in the room, and so is the box.
    [InlineData(5, 8, 5, 15, .2f, true)] // Beyond the north wall, which has no window.
    [InlineData(5, 8, 5, 10.3f, .2f, false)] // On the wall.
    [InlineData(5, 8, 5, 30, 30, false)] // Round the room: the sky.
    [InlineData(5, 8, 5, -5, .2f, false, true)] // Out of the window.
    [InlineData(5, 8, 1, -5, .2f, true, true)] // Beyond the south wall, to the side of the window.
    [InlineData(5, -.25f, 1, 5, .2f, false)] // The eye is in the window, and sees the whole room.
    public void OnlyWhatAWallHidesWhereverItIsIsLeftOut(
        float eyeX, float eyeZ, float x, float z, float extent, bool isHidden, bool looksSouth = false)
    {
        var eye = new Vector3(eyeX, 2, eyeZ);
        var sight = new RoomSight();
        var turn = looksSouth ? Matrix4x4.CreateRotationY(MathF.PI) : Matrix4x4.Identity;

        sight.Begin(eye, Matrix4x4.CreateTranslation(-eye) * turn * Projection);
        sight.Add(s_inside, s_openings, .5f);

        Assert.Equal(isHidden, sight.Hides(Bounds.Around(new Vector3(x, 2, z), new Vector3(extent))));
    }

    [Theory]
    [InlineData(-3, 5, true)] // Beyond the west wall, which has no window.
    [InlineData(5, -3, false)] // Beyond the window, which is then in view.
    public void AWindowBesideTheEyeOnlyShowsWhatIsOnItsOwnSide(float x, float z, bool isHidden)
    {
        // At the window's corner, looking west along the south wall or back over the window.
        var eye = new Vector3(5, 2, 2);
        var sight = new RoomSight();
        var turn = Matrix4x4.CreateRotationY(x < 0 ? MathF.PI / 2 : MathF.PI);

        sight.Begin(eye, Matrix4x4.CreateTranslation(-eye) * turn * Projection);
        sight.Add(s_inside, s_openings, .5f);

        Assert.Equal(isHidden, sight.Hides(Bounds.Around(new Vector3(x, 2, z), new Vector3(.2f))));
    }

    /// <summary>From the eye's space, which looks along +z, to clip space: a right angle wide and high.</summary>
    private static Matrix4x4 Projection => new()
    {
        M11 = 1,
        M22 = 1,
        M33 = 1,
        M34 = 1,
        M43 = -.1f,
    };
}
