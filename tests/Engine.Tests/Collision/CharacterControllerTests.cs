/*
 * Checks how CharacterController.Move deals with walls, kerbs, slopes and loose bodies. The
 * walker's centre is half its height above its position, so Feet is the transform's own position.
 * Walk follows each stride with a small downward move and a step of the world, while the first two
 * tests call Move alone.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class CharacterControllerTests : FloorTest
{
    private readonly CharacterController _walker;

    public CharacterControllerTests() => _walker = Place(
        Vector3.Zero, new CharacterController { Height = 3, Center = Vector3.Up * 1.5f, RecoversFromOverlap = true });

    private Vector3 Feet => _walker.Transform.Position;

    [Fact]
    public void NoSprintLeavesAClutteredRoom()
    {
        Room(4);
        for (var i = 0; i < 5; i++)
        {
            Block(new(Rng.Range(1.5f, 4), 1, Rng.Range(-4f, 4)), Vector3.One).SceneObject.Turned(20, Rng.Range(0, 90f));
        }

        for (var i = 0; i < 20000; i++)
        {
            _walker.Move(Rng.OnUnitSphere.Flat * Rng.Range(0, 3f) + Vector3.Down * Rng.Range(0, 1f));
            // Room(4) has its inner faces at 3.9, and the walker, .5 in radius, stops at 3.4; the
            // limit adds .05. One move can be almost 3 long, far more than the wall's thickness of
            // .2.
            Assert.True(MathF.Abs(Feet.X) < 3.45f && MathF.Abs(Feet.Z) < 3.45f && Feet.Y > -.01f, $"Move {i}: {Feet}");
        }
    }

    [Fact]
    public void APressCannotPushItThroughAWall()
    {
        Room(4);
        var press = Block(new(-3, 2, 0), new(2, 4, 20));
        for (var i = 0; i < 100; i++)
        {
            // The press's front goes from -2 to 8, past the wall at 4.
            press.Transform.Position += Vector3.Right * .1f;
            _walker.Move(Vector3.Zero);
            Assert.True(Feet.X < 3.45f, $"Move {i}: {Feet}");
        }
    }

    [Fact]
    public void ItSlidesAlongAWall()
    {
        Room(4);
        Walk(new(.2f, 0, .05f), 40);

        // 40 strides ask for 8 across and 2 along: the wall cuts the first to 3.4 and leaves the
        // second whole.
        Assert.Equal(3.4f, Feet.X, .05f);
        Assert.Equal(2, Feet.Z, .05f);
    }

    [Theory]
    [InlineData(.12f, true)]
    [InlineData(.28f, true)]
    [InlineData(.45f, false)]
    public void ItStepsOntoKerbsOnly(float height, bool getsUp)
    {
        Block(new(7, height / 2, 0), new(10, height, 10));
        Walk(Vector3.Right * .1f, 60);

        // The kerb begins at x = 2, so a walker that is held back stays short of 3.
        Assert.Equal(getsUp, Feet.X > 3);
        Assert.Equal(getsUp ? height : 0, Feet.Y, .05f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void ItClimbsGentleSlopesOnly(float degrees, bool getsUp)
    {
        Block(new(0, 0, 3), new(10, .2f, 20)).SceneObject.Turned(pitch: -degrees);
        Walk(Vector3.Forward * .1f, 80);

        Assert.Equal(getsUp, Feet.Y > 1);
    }

    [Fact]
    public void ItShovesLooseThingsAside()
    {
        // The crate reaches from -.2 to .8 in z and stands in the way, yet all 60 strides of .1
        // must come through.
        var crate = Crate(new(2, 0, .3f));
        Run(2);
        Walk(Vector3.Right * .1f, 60);

        Assert.Equal(6, Feet.X, .01f);
        Assert.True(crate.Transform.Position.Z > .6f);
    }

    private void Walk(Vector3 stride, int strides)
    {
        for (var i = 0; i < strides; i++)
        {
            _walker.Move(stride);
            _walker.Move(Vector3.Down * .01f);
            Step();
        }
    }
}
