/*
 * Runs a burst, a stream and a trail in a simulated world and checks them by the quads they draw.
 * Each test adds its component, lets time pass with Run and then calls DrawnCentres, which draws
 * without moving time on. The constructor places a camera before any test body runs.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    private static readonly Emitter Dots = new(Texture.White) { Life = 2 };

    public ParticleTests() => SceneObject.Create("Eye").At(z: -10).Add<Camera>();

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_burst_flies_the_same_arc_at_any_frame_rate_and_plays_until_it_has_died(float fps)
    {
        var burst = SceneObject.Create("Burst")
            .Add(new ParticleSystem(Dots with { Burst = 5, Speed = 4, Gravity = 2 }));
        Run(1, fps);
        // Height after one second is 4 * 1 - 2 * 1 * 1 / 2 = 3, whether it was reached in 10 steps
        // or 240.
        Assert.All(DrawnCentres(), centre => Assert.Equal(3, centre.Y, 3));
        Assert.Equal(5, DrawnCentres().Length);

        Run(.9f, fps);
        Assert.True(burst.IsPlaying);

        Run(.2f, fps);
        Assert.False(burst.IsPlaying);
        Assert.Empty(DrawnCentres());
    }

    [Fact]
    public void A_stopped_stream_lets_its_particles_live_out_unless_it_is_cleared()
    {
        var stream = SceneObject.Create("Stream").Add(new ParticleSystem(Dots with { Rate = 10 }));
        // The extra .05 keeps the count off the instant when one particle is born and another
        // dies: 10 a second, living 2 seconds, makes 20.
        Run(30.05f);
        Assert.Equal(20, DrawnCentres().Length);

        stream.Stop();
        Run(1);
        Assert.Equal(10, DrawnCentres().Length);
        Assert.True(stream.IsPlaying);

        stream.Stop(clear: true);
        Assert.Empty(DrawnCentres());
        Assert.False(stream.IsPlaying);
    }

    [Fact]
    public void A_trail_follows_its_object_and_dies_away_when_it_rests()
    {
        var trail = SceneObject.Create("Ball").Add(new TrailRenderer { Seconds = .5f });
        trail.Transform.TweenMove(new Vector3(10, 0, 0), 1).Ease(Ease.Linear);
        Run(1);
        // At 10 units a second, half a second of trail reaches back from x = 10 to about 5.
        Assert.InRange(DrawnCentres().Min(centre => centre.X), 4.9f, 5.4f);

        Run(1);
        Assert.Empty(DrawnCentres());
    }

    private Vector3[] DrawnCentres()
    {
        World.Step(0, draw: () => { });
        var quads = RenderScene.Current.Sprites.Vertices.ToArray().Chunk(4);
        // Corners 0 and 2 lie opposite each other in a quad, so their midpoint is its centre.
        return [.. quads.Select(corners => (corners[0].Position + corners[2].Position) / 2)];
    }
}
