/*
 * Supplies the strings by which the skeleton, the poses, the solvers and the model bindings refer
 * to the same bone. Constants for paired bones hold only the shared part, and the Of overloads
 * make the full names of sided bones and face drawings.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>The names of a person's bones. A paired bone's name starts with its side.</summary>
internal static class Bones
{
    public const string Root = "Root";
    public const string Hips = nameof(HumanBone.Hips);
    public const string Spine = nameof(HumanBone.Spine);
    public const string Head = nameof(HumanBone.Head);
    public const string Snack = "Snack";

    public const string UpperArm = "UpperArm";
    public const string LowerArm = "LowerArm";
    public const string Hand = "Hand";
    public const string Fingers = "Fingers";
    public const string Forefinger = "Forefinger";
    public const string Thumb = "Thumb";
    public const string UpperLeg = "UpperLeg";
    public const string LowerLeg = "LowerLeg";
    public const string Foot = "Foot";
    public const string Wing = "Wing";
    public const string Eye = "Eye";
    public const string Lid = "Lid";
    public const string Pupil = "Pupil";

    /// <summary>The drawing of an eye that is shut.</summary>
    public const string Lashes = "Lashes";
    public const string Brow = "Brow";

    /// <summary>
    /// Skeleton lists limbs and eyes in this order, so it also affects how models number the bones.
    /// </summary>
    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    /// <summary>
    /// Side.Right.Of(Hand) gives "RightHand". Binding finds the opposite bone by replacing "Right"
    /// with "Left", so the prefixes must stay in step with the names in Side.
    /// </summary>
    public static string Of(this Side side, string pairedBone) => (side == Side.Left ? "Left" : "Right") + pairedBone;

    public static string Of(Mouth mouth) => $"Mouth{mouth}";

    public static string Of(Eyes eyes) => $"Eyes{eyes}";
}
