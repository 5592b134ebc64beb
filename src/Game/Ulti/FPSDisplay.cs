namespace Ulti;

/// <summary>Shows the smoothed frame rate in a label, for developers.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = .1f;

    [Authored] internal Label _label = null!;

    private float _deltaTime;

    protected override void OnUpdate()
    {
        _deltaTime += (Time.Clock.RealDelta - _deltaTime) * Smoothing;
        _label.Text = $"FPS: {MathF.Ceiling(1 / _deltaTime)}";
    }
}
