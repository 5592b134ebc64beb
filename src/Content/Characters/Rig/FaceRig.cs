/*
 * Converts face dials into bone poses and writes them into the dictionary that BodyRig passes in.
 * Solve first picks one eye drawing and one mouth and hides the others, then poses each side's eye
 * and brow. Real eyes, lashes and drawings exclude one another, so what SolveEye shows depends on
 * the choice made first.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Works the bones of a face out from its dials.</summary>
internal static class FaceRig
{
    private const float LidOpen = -72;
    private const float LidShut = 62;

    /// <summary>From here on a closing eye is swapped for the drawing of its lashes.</summary>
    private const float AsGoodAsShut = .8f;

    public static void Solve(Pose pose, Dictionary<string, BonePose> bones)
    {
        var eyes = Chosen<Eyes>(pose, Bones.Of);
        foreach (var drawing in Enum.GetValues<Eyes>().Except([Eyes.Open]))
        {
            bones[Bones.Of(drawing)] = BonePose.Rest with { IsHidden = drawing != eyes };
        }

        var mouth = Chosen<Mouth>(pose, Bones.Of);
        var gape = MathF.Max(1 + pose.DialOf(Handles.Gape), .2f);
        // A gape dial of .4 makes the mouth 1.4 high but only 1.1 wide and deep.
        var shown = BonePose.Rest with { Scale = new Vector3(1 + (gape - 1) / 4, gape, MathF.Min(gape, 1.1f)) };
        foreach (var drawing in Enum.GetValues<Mouth>())
        {
            bones[Bones.Of(drawing)] = shown with { IsHidden = drawing != mouth };
        }

        foreach (var side in Bones.Sides)
        {
            SolveEye(pose, side, eyes == Eyes.Open, bones);
            bones[side.Of(Bones.Brow)] = Brow(pose, side);
        }
    }

    /// <summary>
    /// The strongest dial wins, so a blend between two drawings still shows just one. On a tie the
    /// first enum value is kept: with no dial set, that is Open eyes and a Smile.
    /// </summary>
    private static T Chosen<T>(Pose pose, Func<T, string> dial)
        where T : struct, Enum => Enum.GetValues<T>().MaxBy(drawing => pose.DialOf(dial(drawing)));

    private static void SolveEye(Pose pose, Side side, bool isShown, Dictionary<string, BonePose> bones)
    {
        var stare = pose.DialOf(Handles.Stare);
        var blink = MathF.Max(pose.DialOf(Handles.Blink), side == Side.Left ? pose.DialOf(Handles.Wink) : 0);
        // Blinking closes what the lids leave open: lids at .25 with a blink of .8 give .85, which
        // counts as shut.
        var closed = Math.Clamp(float.Lerp(pose.DialOf(Handles.Lids), 1, blink), 0, 1);
        var isShut = closed > AsGoodAsShut;
        // Hiding the eye scales it to nothing, and its lid and pupil with it.
        bones[side.Of(Bones.Eye)] = BonePose.Rest with { Scale = new(1 + .22f * stare), IsHidden = !isShown || isShut };
        bones[side.Of(Bones.Lashes)] = BonePose.Rest with { IsHidden = !isShown || !isShut };

        var lid = float.Lerp(LidOpen, LidShut, closed);
        var slant = Pose.Rotation(new(0, 0, pose.DialOf(Handles.LidSlant) * (1 - blink) * (int)side));
        bones[side.Of(Bones.Lid)] = BonePose.Rest with { Turn = slant * Pose.Rotation(new(lid, 0, 0)) };

        // The eye bone is yawed outwards, so most of that is taken back here to keep the two
        // pupils from looking apart.
        var inwards = Skull.EyeYaw * .7f + pose.DialOf(Handles.Squint);
        var gaze = pose.AnglesOf(Handles.Gaze) - Vector3.UnitY * inwards * (int)side;
        var pupil = 1 - .42f * stare;
        bones[side.Of(Bones.Pupil)] = new BonePose(
            Vector3.Zero, Pose.Rotation(gaze), new Vector3(pupil, pupil, 1 + MathF.Max(stare, 0) * .1f));
    }

    private static BonePose Brow(Pose pose, Side side)
    {
        // Skew has opposite signs on the two sides: a skew of 1 raises the right brow by .06 and
        // lowers the left by as much.
        var lift = .06f * (pose.DialOf(Handles.BrowLift) + pose.DialOf(Handles.BrowSkew) * (int)side);
        var slide = Skull.OnFace(Skull.EyeX, Skull.BrowY + lift) - Skull.OnFace(Skull.EyeX, Skull.BrowY);
        var slant = Pose.Rotation(new(0, 0, pose.DialOf(Handles.BrowSlant) * (int)side));

        // A lowered brow has to clear the eye, and a slanted one the curve of the forehead.
        var clearance = MathF.Max(-lift, 0) * .6f + MathF.Abs(pose.DialOf(Handles.BrowSlant)) * .0012f;
        return new BonePose(slide + Vector3.UnitZ * clearance, slant, Vector3.One);
    }
}
