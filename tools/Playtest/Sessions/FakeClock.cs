namespace SizzleStreet.Playtest.Sessions;

/// <summary>A wall clock that moves only when it is told to.</summary>
internal sealed class FakeClock : TimeProvider
{
    private DateTimeOffset _now = new(2030, 5, 6, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(double seconds) => _now += TimeSpan.FromSeconds(seconds);
}
