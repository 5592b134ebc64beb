/*
 * Turns a few measures, such as size, speed or reach, into emitters whose other settings are
 * mostly fixed ratios of them. Sparks and Twinkles start from Scatter, and Confetti from Fountain;
 * each then replaces some settings through a copy. Such a copy works nothing out again: a new Size
 * on a Cloud leaves the speed and area that came from the old one. At sets the whole origin
 * instead of adding to it, so a second At discards the first. Burst and Rate are separate
 * settings, so a caller who wants only a stream from a burst recipe must also set Burst to 0.
 */
namespace SizzleStreet.Content.Effects;

/// <summary>The stock emitters that effects are mixed from. An effect adjusts them with <c>with</c>.</summary>
internal static class Emitters
{
    /// <summary>Pops out, holds, and shrinks away.</summary>
    public static readonly float[] PopAndShrink = [0, 1.1f, 1, 1, .9f, .6f, 0];

    /// <summary>
    /// For AlphaCurve. The zeros at both ends keep a ring from popping into view or being cut off
    /// when its life ends.
    /// </summary>
    public static readonly float[] FadeInAndOut = [0, 1, 1, 1, 0];
    /// <summary>
    /// Treat as read-only: readonly guards the reference, not the elements, and C# passes an array
    /// given to a params parameter, as with Spiral, straight through without copying it.
    /// </summary>
    public static readonly Color[] Party = [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Pink];

    /// <summary>
    /// A full turn in degrees, so a Bang may be drawn at any tilt.
    /// </summary>
    public static readonly Spread AnyAngle = (0, 360);

    /// <summary>A ball of cartoon smoke, about <paramref name="size"/> across.</summary>
    public static Emitter Cloud(float size, params Color[] tints) => new(Pictures.Puff)
    {
        Burst = 16,
        Life = (.6f, 1.1f),
        Area = new Vector3(size * .12f),
        Cone = 180,
        Speed = (size * 1.2f, size * 2.4f),
        Drag = 6,
        Gravity = -size * .4f,
        Size = (size * .35f, size * .55f),
        SizeCurve = [.5f, 1, 1, .85f, .55f, 0],
        Angle = (-30, 30),
        Spin = (-50, 50),
        Nearer = size * .15f,
        Tints = tints,
    };

    /// <summary>Puffs that rise one after another, growing and thinning.</summary>
    public static Emitter Smoke(float size, Color tint) => new(Pictures.Puff)
    {
        Rate = 6,
        Life = (.9f, 1.3f),
        Area = new Vector3(size * .5f, 0, size * .5f),
        Cone = 12,
        Speed = (size * 1.6f, size * 2.2f),
        Size = (size * .8f, size * 1.2f),
        SizeCurve = [.3f, .8f, 1.1f, 1.3f],
        AlphaCurve = [0, 1, .6f, 0],
        Spin = (-40, 40),
        Tints = [tint],
    };

    /// <summary>Things tossed up, which tumble and fall.</summary>
    public static Emitter Fountain(Texture picture, int count, float size, float speed) => new(picture)
    {
        Burst = count,
        Life = (.9f, 1.3f),
        Cone = 42,
        Speed = (speed * .55f, speed),
        Gravity = speed * 2,
        Size = (size * .8f, size * 1.1f),
        SizeCurve = PopAndShrink,
        Spin = (-200, 200),
    };

    /// <summary>Things thrown out every way, which slow down and hang.</summary>
    public static Emitter Scatter(Texture picture, int count, float size, float reach) => new(picture)
    {
        Burst = count,
        Life = (.6f, 1),
        Cone = 180,
        Speed = (reach * 3, reach * 5),
        Drag = 5,
        Gravity = reach * .6f,
        Size = (size * .7f, size * 1.2f),
        SizeCurve = PopAndShrink,
        Spin = (-160, 160),
    };

    /// <summary>Things that float up one after another, swaying.</summary>
    public static Emitter Rising(Texture picture, float rate, float size, float spread) => new(picture)
    {
        Rate = rate,
        Life = (1.1f, 1.5f),
        Area = new Vector3(spread, spread * .3f, spread),
        Speed = (size * 2, size * 3),
        Wander = size * .2f,
        Size = (size * .8f, size * 1.1f),
        SizeCurve = PopAndShrink,
        Angle = (-18, 18),
    };

    /// <summary>
    /// Reach sets size and life here, and speed and gravity through Scatter. A reach of 3.2 passes
    /// on a size of .13, which Scatter spreads to .091 to .156, and gives a life of .52 to .94 and
    /// a speed of 9.6 to 16. Spin must be 0 because the streaks are turned along their flight. A
    /// count of 0 leaves no burst, for callers that set a Rate instead.
    /// </summary>
    public static Emitter Sparks(int count, float reach, params Color[] tints) =>
        Scatter(Pictures.Streak, count, .05f + reach * .025f, reach) with
        {
            Life = (.2f + reach * .1f, .3f + reach * .2f),
            Aspect = 4,
            SizeCurve = [1, 1, .7f, 0],
            Spin = 0,
            Facing = ParticleFacing.AlongFlight,
            Tints = tints,
        };

    /// <summary>
    /// Size grows with reach but never falls to nothing near zero: a reach of 2 gives .44, which
    /// Scatter spreads to .308 to .528. Life, drag and spin stay as Scatter sets them.
    /// </summary>
    public static Emitter Twinkles(int count, float reach) =>
        Scatter(Pictures.Twinkle, count, .2f + reach * .12f, reach) with { Tints = [Palette.White, Palette.Butter] };

    /// <summary>
    /// Only the launch speed follows the argument: 9 gives 4.95 to 9. Fountain's gravity would be
    /// twice the speed, 18 here, and would drop the chips like stones, so a fixed 2.2 with drag and
    /// a longer life lets them flutter down.
    /// </summary>
    public static Emitter Confetti(int count, float speed) => Fountain(Pictures.Chip, count, .17f, speed) with
    {
        Life = (1.4f, 2.2f),
        Cone = 60,
        Drag = 2.5f,
        Gravity = 2.2f,
        Wander = .1f,
        Aspect = 1.6f,
        Tumble = (2, 5),
        Tints = Party,
    };

    /// <summary>
    /// One glowing picture that starts at full strength and fades out while it swells from .6 of
    /// its size. Callers that repeat it with a Rate swap in an AlphaCurve that starts at 0, so that
    /// it pulses.
    /// </summary>
    public static Emitter Flash(float size, Color tint) => new(Pictures.Glow)
    {
        Burst = 1,
        Life = .25f,
        Size = size,
        SizeCurve = [.6f, 1, 1],
        AlphaCurve = [1, .7f, 0],
        Tints = [tint],
        Glows = true,
    };

    /// <summary>A ring that spreads and fades.</summary>
    public static Emitter Ripple(float size, Color tint) => new(Pictures.Ring)
    {
        Burst = 1,
        Life = .45f,
        Size = size,
        SizeCurve = [.15f, .65f, .88f, 1],
        AlphaCurve = [1, .9f, 0],
        Tints = [tint],
    };

    /// <summary>The jagged star of a comic-book blow.</summary>
    public static Emitter Bang(float size, float seconds) => new(Pictures.Bang)
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        SizeCurve = [.5f, 1.1f, 1, .8f, 0],
        Angle = AnyAngle,
        Nearer = MathF.Min(size * .5f, 1),
    };

    /// <summary>A jet along +Z that widens from a point to <paramref name="width"/>.</summary>
    public static Emitter Jet(Texture picture, float length, float width) => new(picture)
    {
        Rate = 50,
        Life = (.4f, .5f),
        Direction = Vector3.Forward,
        Cone = float.Atan(width * .3f / length) * Maths.ToDegrees,
        Speed = (length * 2, length * 2.4f),
        Size = (width * .7f, width),
        SizeCurve = [.12f, .45f, .75f, 1, .9f, 0],
        Angle = (-25, 25),
    };

    /// <summary>One picture that stays for as long as its effect is on.</summary>
    public static Emitter Fixture(Texture picture, float size, float seconds) => new(picture)
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        SizeCurve = [0, 1.15f, .. Enumerable.Repeat(1f, (int)(seconds * 7)), 1.1f, 0],
    };

    /// <summary>The same emitter, moved.</summary>
    public static Emitter At(this Emitter emitter, float x = 0, float y = 0, float z = 0) =>
        emitter with { Origin = new Vector3(x, y, z) };

    /// <summary>The same emitter, starting later.</summary>
    public static Emitter After(this Emitter emitter, float seconds) => emitter with { Delay = seconds };
}
