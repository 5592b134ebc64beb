namespace SizzleStreet.Engine.Tweening;

/// <summary>Plays a value along a route that sets out from whatever the value is when the tween begins.</summary>
/// <param name="route">Gives the value from the starting value and the eased progress.</param>
/// <param name="length">Gives the route's length from the starting value, for a speed-based tween.</param>
internal sealed class ValueTween<T>(
    Func<T> read, Action<T> write, Func<T, float, T> route, float duration, Func<T, float>? length) : Tween(duration)
    where T : struct
{
    private T _start;

    protected override void Begin()
    {
        _start = read();
        if (IsSpeedBased && length is not null && Duration > 0)
        {
            Duration = length(_start) / Duration;
        }
    }

    protected override void Show(float progress, int laps) => write(route(_start, laps + Curve.Evaluate(progress)));
}
