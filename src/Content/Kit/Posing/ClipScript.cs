namespace SizzleStreet.Content.Kit.Posing;

/// <summary>
/// A clip written as key poses at times in seconds, with swings laid on top. The motion between keys is smooth, and
/// a loop returns to its first key by itself.
/// </summary>
internal sealed class ClipScript
{
    private const int FramesPerSecond = 30;
    private const float WaveRamp = .12f;

    private readonly string _name;
    private readonly float _length;
    private readonly bool _loops;
    private readonly List<(float Time, Pose Pose)> _keys;
    private readonly List<(Pose Pose, Func<float, float> Weight)> _overlays = [];
    private readonly List<ClipEvent> _events = [];
    private bool _springy;

    private ClipScript(string name, float length, bool loops, Pose start) =>
        (_name, _length, _loops, _keys) = (name, length, loops, [(0, start)]);

    public string Name => _name;

    public float Length => _length;

    public static ClipScript Once(string name, float length, Pose start) => new(name, length, false, start);

    public static ClipScript Loop(string name, float length, Pose start) => new(name, length, true, start);

    /// <summary>A whole pose: what it does not mention is at rest. Keys are given in order of time.</summary>
    public ClipScript Key(float time, Pose pose)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, _keys[^1].Time);
        _keys.Add((time, pose));
        return this;
    }

    /// <summary>The last key again, with some changes.</summary>
    public ClipScript Then(float time, Pose changes) => Key(time, _keys[^1].Pose.With(changes));

    public ClipScript Hold(float until) => Key(until, _keys[^1].Pose);

    /// <summary>Adds a pose and its opposite in turn, a number of times over the whole clip.</summary>
    /// <param name="lag">The part of a cycle by which it trails a swing that starts with the clip.</param>
    public ClipScript Swing(Pose swing, float cycles = 1, float lag = 0) =>
        Add(swing, time => float.SinPi(2 * (cycles * time / _length - lag)));

    /// <summary>A swing that lasts for part of the clip, easing in and out: a wave, a shiver, a chew.</summary>
    public ClipScript Wave(float from, float to, float hertz, Pose swing, float lag = 0) => Add(swing, time =>
        Math.Clamp(MathF.Min(time - from, to - time) / WaveRamp, 0, 1)
        * float.SinPi(2 * (hertz * (time - from) - lag)));

    /// <summary>Adds a pose by a weight that is any function of the time.</summary>
    public ClipScript Add(Pose pose, Func<float, float> weight)
    {
        _overlays.Add((pose, weight));
        return this;
    }

    /// <summary>Lets every quick move between keys overshoot a little and settle.</summary>
    public ClipScript Springy()
    {
        _springy = true;
        return this;
    }

    public ClipScript Event(float time, Action<Animator> call)
    {
        _events.Add(new ClipEvent(time, call));
        return this;
    }

    /// <summary>A clip whose poses name the bones themselves.</summary>
    public AnimationClip Build() => Build(pose => pose.Bones());

    /// <summary>A clip whose poses name the controls of a rig, which works the bones out from them.</summary>
    public AnimationClip Build(Func<Pose, Dictionary<string, BonePose>> rig) =>
        new(_name, _length, _loops, () => Tracks([.. Frames().Select(rig)]), _events);

    private static BoneTrack[] Tracks(Dictionary<string, BonePose>[] frames) =>
    [
        .. frames[0].Keys.Select(bone => new BoneTrack(bone, Array.ConvertAll(frames, frame => frame[bone]))),
    ];

    private IEnumerable<Pose> Frames()
    {
        var steps = (int)MathF.Ceiling(_length * FramesPerSecond);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => _length * step / steps)];
        var channels = _keys.Select(key => key.Pose).Concat(_overlays.Select(overlay => overlay.Pose))
            .SelectMany(pose => pose.Channels.Keys)
            .Distinct()
            .ToDictionary(channel => channel, channel => Keyed(channel, times));

        foreach (var (pose, weight) in _overlays)
        {
            foreach (var (channel, value) in pose.Channels)
            {
                for (var frame = 0; frame <= steps; frame++)
                {
                    channels[channel][frame] += value * weight(times[frame]);
                }
            }
        }

        return times.Select((_, frame) => new Pose(channels.ToDictionary(c => c.Key, c => c.Value[frame])));
    }

    private Vector3[] Keyed(PoseChannel channel, float[] times)
    {
        var keys = _loops ? [.. _keys, (_length, _keys[0].Pose)] : _keys;
        var (x, y, z) = (Curve(0), Curve(1), Curve(2));
        var values = Array.ConvertAll(times, time => new Vector3(x.At(time), y.At(time), z.At(time)));
        return _springy && channel.What != PoseChannel.Kind.Dial
            ? FollowThrough.Of(values, times[1], _loops)
            : values;

        KeyCurve Curve(int axis) => new([.. keys.Select(key => (key.Time, key.Pose[channel][axis]))]);
    }
}
