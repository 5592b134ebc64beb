namespace SizzleStreet.Engine.Tweening;

/// <summary>A tween that changes nothing: it only takes its time and then makes its call.</summary>
internal sealed class IdleTween(float duration) : Tween(duration)
{
    protected override void Show(float progress, int laps)
    {
    }
}
