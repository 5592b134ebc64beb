/*
 * Turns a ShakeCamera event into a timed burst of camera noise: the gains are raised at once, and
 * a one-shot timer sets them back to zero. It listens only while enabled, and the timer is
 * disposed by the next shake or on destruction.
 */
using R3;

namespace Shared;

/// <summary>Shakes the virtual camera on its object for a moment when something violent happens.</summary>
public sealed class ShakeCameraNoise : Component
{
    [Authored] internal float shakeDuration = .3f;
    [Authored] internal float shakeAmplitude = 1.2f;
    [Authored] internal float shakeFrequency = 2;

    private CameraNoise? noise;
    private IDisposable? shakeTimerDisposable;

    /// <summary>A shake during another takes its place, and the time starts again.</summary>
    public void ShakeCamera(object? data)
    {
        if (noise is null)
        {
            return;
        }

        // A payload that is null or of another type falls back to the authored length and gains.
        var shake = data as ShakeCameraData? ?? new ShakeCameraData(shakeDuration, shakeAmplitude, shakeFrequency);
        noise.AmplitudeGain = shake.amplitude;
        noise.FrequencyGain = shake.frequency;
        // The old timer has to go first, or it would cut this shake short: a .3 s shake begun .2 s
        // into another would stop after .1 s.
        shakeTimerDisposable?.Dispose();
        shakeTimerDisposable = Observable.Timer(TimeSpan.FromSeconds(shake.duration)).Subscribe(_ => StopShake());
    }

    public void StopShake()
    {
        noise?.AmplitudeGain = 0;
        noise?.FrequencyGain = 0;
    }

    protected override void OnCreated()
    {
        // Without a virtual camera here, noise stays null and ShakeCamera does nothing.
        if (Find<VirtualCamera>() is not null)
        {
            noise = Find<CameraNoise>() ?? SceneObject.Add<CameraNoise>();
        }
    }

    protected override void OnEnabled() => this.RegisterListener(EventID.ShakeCamera, ShakeCamera);

    protected override void OnDisabled() => this.RemoveListener(EventID.ShakeCamera, ShakeCamera);

    protected override void OnDestroyed() => shakeTimerDisposable?.Dispose();
}
