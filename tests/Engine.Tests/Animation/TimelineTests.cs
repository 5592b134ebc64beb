/*
 * Checks that a timeline ends exactly on its last keys and that a curve stays within its keys. The
 * entrance scales a panel up past full size while sliding it home.
 */
namespace SizzleStreet.Engine.Tests.Animation;

public sealed class TimelineTests : WorldTest
{
    private readonly Timeline _entrance = new(
        TimelineTrack.Scale("Panel", new KeyCurve((0, 0), (.3f, 1.2f), (.5f, 1))),
        new TimelineTrack("Panel", new KeyCurve((0, 1), (.4f, 0)), transform =>
        {
            // The slide is relative to the place read here: value 1 puts the panel 100 below it
            // and 0 right on it.
            var home = transform.LocalPosition;
            return value => transform.LocalPosition = home + new Vector3(0, -100, 0) * value;
        }));

    [Fact]
    public void ATimelineEndsOnItsLastKeysAndSaysSoOnceEvenWhileTheGameIsPaused()
    {
        var player = SceneObject.Create("Page").Holding(new SceneObject("Panel").At(y: 7)).Add<TimelinePlayer>();
        var panel = player.Transform.GetChild(0);
        var stops = 0;
        player.Stopped += _ => stops++;
        Time.Scale = 0;

        player.Play(_entrance);
        // The keys at time 0 apply at once: scale 0, and 7 - 100 = -93.
        Assert.Equal((0, -93), (panel.LocalScale.X, panel.LocalPosition.Y));

        // Starting again in mid-flight must not take the displaced panel for its home.
        Run(.2f);
        player.Play(_entrance);
        Run(1, fps: 13);
        Assert.Equal((1, 7, 1), (panel.LocalScale.X, panel.LocalPosition.Y, stops));
    }

    [Fact]
    public void ACurveNeverPassesItsKeys()
    {
        // Two keys share time 2 and make a jump; at that time the later key's -1 counts.
        var curve = new KeyCurve((0, 0), (.05f, .9f), (1, 1), (2, 1), (2, -1), (3, 0));

        Assert.All(Enumerable.Range(0, 200), step => Assert.InRange(curve.At(step / 100f), 0, 1));
        Assert.Equal((0, -1, 0), (curve.At(-1), curve.At(2), curve.At(9)));
    }
}
