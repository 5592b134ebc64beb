using Kind = SizzleStreet.Content.Kit.Posing.PoseChannel.Kind;

namespace SizzleStreet.Content.Kit.Posing;

/// <summary>
/// A drawing of a skeleton, told as its differences from the rest: <c>Pose.Rest.Turn("Head", y: 20)</c>.
/// Immutable; saying something twice replaces it.
/// </summary>
internal sealed class Pose(IReadOnlyDictionary<PoseChannel, Vector3> channels)
{
    public static readonly Pose Rest = new(new Dictionary<PoseChannel, Vector3>());

    public IReadOnlyDictionary<PoseChannel, Vector3> Channels { get; } = channels;

    public Vector3 this[PoseChannel channel] => Channels.GetValueOrDefault(channel);

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) => Set(bone, Kind.Offset, new(x, y, z));

    /// <summary>Degrees, applied about Z, then X, then Y.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Set(bone, Kind.Angles, new(x, y, z));

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, float x, float y, float z) => Set(bone, Kind.Growth, new(x - 1, y - 1, z - 1));

    public Pose Dial(string name, float value) => Set(name, Kind.Dial, new(value, 0, 0));

    /// <summary>This pose, with whatever the other one says in place of its own.</summary>
    public Pose With(Pose changes) => Merge(changes, (_, change) => change);

    public Pose Plus(Pose other, float weight = 1) => Merge(other, (own, added) => own + added * weight);

    public Vector3 OffsetOf(string bone) => this[new(bone, Kind.Offset)];

    public Vector3 AnglesOf(string bone) => this[new(bone, Kind.Angles)];

    public float DialOf(string name) => this[new(name, Kind.Dial)].X;

    public BonePose Of(string bone) =>
        new(OffsetOf(bone), Rotation(AnglesOf(bone)), Vector3.Max(Vector3.One + this[new(bone, Kind.Growth)], default));

    /// <summary>Every bone that the pose mentions, taken at its word.</summary>
    public Dictionary<string, BonePose> Bones() => Channels.Keys
        .Where(channel => channel.What != Kind.Dial)
        .Select(channel => channel.Name)
        .Distinct()
        .ToDictionary(bone => bone, Of);

    public static Quaternion Rotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private Pose Set(string name, Kind what, Vector3 value) =>
        new(new Dictionary<PoseChannel, Vector3>(Channels) { [new(name, what)] = value });

    private Pose Merge(Pose other, Func<Vector3, Vector3, Vector3> merge)
    {
        var merged = new Dictionary<PoseChannel, Vector3>(Channels);
        foreach (var (channel, value) in other.Channels)
        {
            merged[channel] = merge(this[channel], value);
        }

        return new Pose(merged);
    }
}
