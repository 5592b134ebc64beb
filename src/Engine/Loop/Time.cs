namespace SizzleStreet.Engine;

/// <summary>The current world's time, in seconds. Both deltas are 0 while the clocks are held.</summary>
public static class Time
{
    public const float FixedDelta = .02f;

    public static int Frame => Clock.Frame;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Now;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The date and time of day, which also pass while the game is closed.</summary>
    public static TimeProvider WallClock => World.Current.Options.WallClock;

    public static FrameClock Clock => World.Current.Clock;
}
