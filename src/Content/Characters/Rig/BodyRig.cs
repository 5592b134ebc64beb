/*
 * Turns a Pose, which gives targets and dials, into a rotation, offset and scale for each bone.
 * Solve fills one dictionary: first the trunk, then both arms and legs through LimbSolver, and
 * last the face through FaceRig. Targets are written for the right side and mirrored by the sign
 * of the side. Arms are solved in the space of the spine, so hands travel with the trunk, while
 * legs undo the movement of the hips, so feet stay where the pose puts them.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Works a person's bones out from a pose that only says where the hands and feet go.</summary>
internal sealed class BodyRig(Physique physique)
{
    private static readonly Vector3 FingerCurl = new(-125, 0, 0);
    private static readonly Vector3 ThumbTuck = new(0, -100, 0);

    public Dictionary<string, BonePose> Solve(Pose pose)
    {
        var (root, head) = (pose.Of(Bones.Root), pose.Of(Bones.Head));
        // The hips must be in here before the loop, because SolveLeg reads them back. Heft widens
        // the head by 9% for the stout build and about 20% for the balloon; a snack dial of 0
        // shrinks the snack to nothing.
        var bones = new Dictionary<string, BonePose>
        {
            [Bones.Root] = root with { Turn = Pose.Rotation(new(0, pose.DialOf(Handles.Spin), 0)) * root.Turn },
            [Bones.Hips] = pose.Of(Bones.Hips),
            [Bones.Spine] = pose.Of(Bones.Spine),
            [Bones.Head] = head with { Scale = head.Scale * new Vector3(1 + .09f * physique.Heft, 1, 1) },
            [Bones.Snack] = BonePose.Rest with { Scale = new Vector3(pose.DialOf(Bones.Snack)) },
        };
        foreach (var side in Bones.Sides)
        {
            SolveArm(pose, side, bones);
            SolveLeg(pose, side, bones);
            // Mirroring across X keeps the pitch and flips yaw and roll; hands and feet below
            // follow the same rule.
            var wing = Pose.Rotation(pose.AnglesOf(Bones.Wing) * new Vector3(1, (int)side, (int)side));
            bones[side.Of(Bones.Wing)] = Turned(wing);
        }

        FaceRig.Solve(pose, bones);
        return bones;
    }

    private static BonePose Turned(Quaternion turn) => BonePose.Rest with { Turn = turn };

    /// <summary>0 up to one value and 1 from another, which may be the lower of the two.</summary>
    private static float Ramp(float value, float zeroAt, float oneAt) => Maths.InverseLerp(zeroAt, oneAt, value);

    /// <summary>
    /// The solver's rotations share one space, so each is multiplied by the inverse of its parent's
    /// to become local. The lower part inherits the stretch from the upper one, and the end takes
    /// the inverse: a stretch of 1.25 gives the end .8, so that one in line with the limb keeps its
    /// length.
    /// </summary>
    private static void Bend(
        Dictionary<string, BonePose> bones,
        (string Upper, string Lower, string End) names,
        LimbSolver limb,
        Quaternion end)
    {
        bones[names.Upper] = Turned(limb.Upper) with { Scale = new Vector3(1, limb.Stretch, 1) };
        bones[names.Lower] = Turned(Quaternion.Inverse(limb.Upper) * limb.Lower);
        bones[names.End] = Turned(Quaternion.Inverse(limb.Lower) * end) with { Scale = new(1, 1 / limb.Stretch, 1) };
    }

    private void SolveArm(Pose pose, Side side, Dictionary<string, BonePose> bones)
    {
        var mirror = new Vector3((int)side, 1, 1);
        var target = pose.OffsetOf(side.Of(Bones.Hand));

        // The shoulder comes forward for a hand in front of the chest, or the arm would cut through it.
        var across = Ramp(target.Z, .15f, .45f) * Ramp(target.X, .7f, .2f);
        // At full reach across the chest the slim shoulder moves .34 * .45, about .15, forward.
        var shrug = new Vector3(0, pose.DialOf(Handles.Shrug), across * physique.Depth * .45f);
        var shoulder = new Vector3(physique.Shoulder, Skeleton.ShoulderY, 0) * mirror + shrug;
        // The belly is rounded in right-hand terms, before mirroring; the head's pose is not
        // mirrored, so WithHead has to come after.
        var wrist = WithHead(pose, RoundTheBelly(target) * mirror);
        // The elbow normally points out, down and back, (.8, -.55, -.45); with across at 1 it
        // becomes (.55, -.75, .1), slightly forward and clear of the chest.
        var arm = LimbSolver.Reach(
            wrist - shoulder,
            Skeleton.ShoulderY - Skeleton.ElbowY,
            Skeleton.ElbowY - Skeleton.WristY,
            new Vector3(.8f - .25f * across, -.55f - .2f * across, .55f * across - .45f) * mirror,
            front: -1);

        var forearm = Vector3.Transform(-Vector3.UnitY, arm.Lower);
        var hand = LimbSolver.Hanging(forearm, pose.OffsetOf(side.Of(Handles.Palm)) * mirror)
            * Pose.Rotation(pose.AnglesOf(side.Of(Bones.Hand)) * new Vector3(1, (int)side, (int)side));
        var upper = side.Of(Bones.UpperArm);
        Bend(bones, (upper, side.Of(Bones.LowerArm), side.Of(Bones.Hand)), arm, hand);
        // Moves the real joint to the shoulder that the solver assumed. It has to follow Bend,
        // which writes the whole entry without an offset.
        bones[upper] = bones[upper] with { Offset = shrug };
        Curl(side.Of(Bones.Fingers), FingerCurl);
        Curl(side.Of(Bones.Forefinger), FingerCurl);
        Curl(side.Of(Bones.Thumb), ThumbTuck * new Vector3(1, (int)side, 1));

        // A dial of 0 leaves a finger straight and 1 closes it, so .5 turns the fingers by -62.5
        // degrees.
        void Curl(string finger, Vector3 closed) => bones[finger] = Turned(Pose.Rotation(closed * pose.DialOf(finger)));
    }

    private void SolveLeg(Pose pose, Side side, Dictionary<string, BonePose> bones)
    {
        var mirror = new Vector3((int)side, 1, 1);
        var (hips, foot) = (bones[Bones.Hips], side.Of(Bones.Foot));
        var intoHips = Quaternion.Inverse(hips.Turn);
        var joint = new Vector3(physique.Hip, 0, 0) * mirror;
        // Measured from the resting hips, so a zero offset is the resting foot. Hips lowered by .1
        // leave .72 of the leg's .82 to span, and the knee bends.
        var ankle = joint + pose.OffsetOf(foot) * mirror + Vector3.UnitY * (Skeleton.AnkleY - Skeleton.HipsY);
        var sole = intoHips * Pose.Rotation(pose.AnglesOf(foot) * new Vector3(1, (int)side, (int)side));
        var leg = LimbSolver.Reach(
            Vector3.Transform(ankle - hips.Offset, intoHips) - joint,
            Skeleton.HipsY - Skeleton.KneeY,
            Skeleton.KneeY - Skeleton.AnkleY,
            Vector3.Transform(Vector3.UnitZ, sole) with { Y = .2f },
            front: 1);
        Bend(bones, (side.Of(Bones.UpperLeg), side.Of(Bones.LowerLeg), foot), leg, sole);
    }

    /// <summary>Clips are written for the slim build; a rounder one has to reach round itself.</summary>
    private Vector3 RoundTheBelly(Vector3 wrist) => wrist + Ramp(wrist.Y, 2.15f, 1.6f) * new Vector3(
        (physique.Width - Physique.Slim.Width) * Ramp(wrist.X, 0, .5f),
        0,
        (physique.Depth - Physique.Slim.Depth) * Math.Clamp(wrist.Z / .4f, -1, 1));

    /// <summary>A hand that is held to the head goes where the head goes.</summary>
    private static Vector3 WithHead(Pose pose, Vector3 wrist)
    {
        var head = pose.Of(Bones.Head);
        var neck = Vector3.UnitY * Skeleton.NeckY;
        var carried = neck + head.Offset + Vector3.Transform((wrist - neck) * head.Scale, head.Turn);
        // Full within .85 of the skull's centre and none beyond 1, fading out below the chin as
        // well. At a distance of .925 and a height of 2.1 or more, the hand goes halfway with the
        // head.
        var closeness = Ramp(Vector3.Distance(wrist, Skull.Centre), 1, .85f) * Ramp(wrist.Y, 1.9f, 2.1f);
        return Vector3.Lerp(wrist, carried, closeness);
    }
}
