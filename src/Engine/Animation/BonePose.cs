namespace SizzleStreet.Engine.Animation;

/// <summary>How far a bone is from its rest placement: moved, turned and scaled.</summary>
/// <remarks>Poses are relative to the rest so that skeletons of different proportions can share a clip.</remarks>
public readonly record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Hides all that follows the bone. It never blends, so one drawing can replace another cleanly.</summary>
    public bool IsHidden { get; init; }

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Turn, to.Turn, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount))
    {
        IsHidden = amount < .5f ? from.IsHidden : to.IsHidden,
    };
}
