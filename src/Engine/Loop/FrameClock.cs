namespace SizzleStreet.Engine;

/// <summary>A world's clocks. They are summed in double precision, so that they stay true over long play.</summary>
public sealed class FrameClock
{
    /// <summary>
    /// Forgives the rounding of summed frame times, so that sixty sixtieths are a whole second. Whatever is due at a
    /// time compares with this slack.
    /// </summary>
    internal const double Rounding = 1e-5;

    private const float LongestFrame = .1f;

    private int _holds;
    private float _unstepped;

    public int Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The frame's length even while the game clocks are held.</summary>
    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public double RealNow { get; private set; }

    public bool IsHeld => _holds > 0;

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedFraction => _unstepped / Time.FixedDelta;

    /// <summary>Stops the scaled and unscaled clocks until the result is disposed.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return R3.Disposable.Create(() => _holds--);
    }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        UnscaledDelta = IsHeld ? 0 : RealDelta;
        Delta = Math.Min(UnscaledDelta * Scale, LongestFrame);
        RealNow += RealDelta;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped < Time.FixedDelta)
        {
            return false;
        }

        _unstepped -= Time.FixedDelta;
        return true;
    }
}
