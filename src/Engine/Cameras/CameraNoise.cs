namespace SizzleStreet.Engine.Cameras;

/// <summary>Makes the view of the virtual camera on its object tremble. With no amplitude it is still.</summary>
public sealed class CameraNoise : Component
{
    private const float Shift = .05f;
    private const float Degrees = 1.1f;

    /// <summary>Radians a second. No two are in step, so the trembling never seems to repeat.</summary>
    private static readonly Vector3 ShiftRates = new(19, 26, 11);
    private static readonly Vector3 TurnRates = new(29, 17, 23);

    private float _time;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    internal (Vector3 Shift, Quaternion Turn) Advance(float seconds)
    {
        _time += seconds * FrequencyGain;
        return (Wave(ShiftRates) * Shift, Quaternion.Euler(Wave(TurnRates) * Degrees));
    }

    private Vector3 Wave(Vector3 rates) =>
        (Vector3.Sin(rates * _time) * .7f + Vector3.Sin(rates * (_time * 2.3f)) * .3f) * AmplitudeGain;
}
