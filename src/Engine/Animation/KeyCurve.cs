namespace SizzleStreet.Engine.Animation;

/// <summary>
/// A number over time: a smooth line through its keys that eases into each peak and never passes one.
/// </summary>
public sealed class KeyCurve
{
    private readonly (float Time, float Value)[] _keys;

    /// <param name="keys">At least one, in order of time. Two at the same time make a jump.</param>
    public KeyCurve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public float EndTime => _keys[^1].Time;

    public float At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var (start, from) = _keys[next - 1];
        var (end, to) = _keys[next];
        var t = (time - start) / (end - start);
        var bend = (1 - t) * SlopeAt(next - 1) - t * SlopeAt(next);
        return float.Lerp(from, to, t * t * (3 - 2 * t)) + (end - start) * t * (1 - t) * bend;
    }

    /// <summary>
    /// The harmonic mean of the slopes on either side, which is what keeps the line from overshooting.
    /// </summary>
    private float SlopeAt(int key)
    {
        var before = SlopeAfter(key - 1);
        var after = SlopeAfter(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        key >= 0 && key + 1 < _keys.Length && _keys[key + 1].Time > _keys[key].Time
            ? (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time)
            : 0;
}
