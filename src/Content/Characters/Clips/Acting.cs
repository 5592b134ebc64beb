namespace SizzleStreet.Content.Characters;

/// <summary>
/// The words that people's clips are written in. Angles are degrees: forwards or down, to the right, and tipping to
/// the left. Hands and feet measure X outwards on their own side, so the same numbers suit both.
/// </summary>
internal static class Acting
{
    private const float BlinkSeconds = .22f;
    private const float BlinkInterval = 2.3f;

    /// <summary>The start of a change to a pose, or of a swing.</summary>
    public static Pose Just => Pose.Rest;

    /// <summary>Standing at ease and smiling, where most clips begin.</summary>
    public static Pose Stand { get; } = Just.Hips(y: -.02f).ArmsDown().Feet(x: .03f, toesOut: 10).With(Moods.Calm);

    public static Pose Hips(this Pose pose, float x = 0, float y = 0, float z = 0) => pose.Move(Bones.Hips, x, y, z);

    public static Pose Pelvis(this Pose pose, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.Turn(Bones.Hips, pitch, yaw, roll);

    public static Pose Lean(this Pose pose, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.Turn(Bones.Spine, pitch, yaw, roll);

    public static Pose Head(this Pose pose, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.Turn(Bones.Head, pitch, yaw, roll);

    /// <summary>Swells the head sideways, as with full cheeks; a negative amount draws it long.</summary>
    public static Pose Puff(this Pose pose, float amount) => pose.Scale(Bones.Head, 1 + amount, 1 - amount / 3, 1);

    /// <summary>Squashes the whole figure and keeps its volume; a negative amount stretches it.</summary>
    public static Pose Squash(this Pose pose, float amount) =>
        pose.Scale(Bones.Root, 1 + amount / 2, 1 - amount, 1 + amount / 2);

    public static Pose Airborne(this Pose pose, float height) => pose.Move(Bones.Root, y: height);

    /// <summary>Tips the whole figure about its feet, like a skittle.</summary>
    public static Pose Topple(this Pose pose, float pitch = 0, float roll = 0) => pose.Turn(Bones.Root, pitch, 0, roll);

    public static Pose Spin(this Pose pose, float degrees) => pose.Dial(Handles.Spin, degrees);

    public static Pose Shrug(this Pose pose, float height) => pose.Dial(Handles.Shrug, height);

    public static Pose Flap(this Pose pose, float back, float up) => pose.Turn(Bones.Wing, 0, back, up);

    /// <summary>How much is left of the snack in the right hand.</summary>
    public static Pose Snack(this Pose pose, float size) => pose.Dial(Bones.Snack, size);

    public static Pose Look(this Pose pose, float right = 0, float up = 0) => pose.Turn(Handles.Gaze, -up, right);

    /// <summary>Opens the mouth wider than it is drawn, or less wide.</summary>
    public static Pose Gape(this Pose pose, float amount) => pose.Dial(Handles.Gape, amount);

    public static Pose Wink(this Pose pose, float amount = 1) => pose.Dial(Handles.Wink, amount);

    public static Pose Left(this Pose pose, float x, float y, float z, Palm palm = Palm.In, Grip grip = Grip.Loose) =>
        pose.Hand(Side.Left, new Vector3(x, y, z), palm, grip);

    public static Pose Right(this Pose pose, float x, float y, float z, Palm palm = Palm.In, Grip grip = Grip.Loose) =>
        pose.Hand(Side.Right, new Vector3(x, y, z), palm, grip);

    public static Pose Hands(this Pose pose, float x, float y, float z, Palm palm = Palm.In, Grip grip = Grip.Loose) =>
        pose.Left(x, y, z, palm, grip).Right(x, y, z, palm, grip);

    /// <summary>For swings: moves a hand from wherever it is.</summary>
    public static Pose Nudge(this Pose pose, Side side, float x = 0, float y = 0, float z = 0) =>
        pose.Move(side.Of(Bones.Hand), x, y, z);

    public static Pose NudgeBoth(this Pose pose, float x = 0, float y = 0, float z = 0) =>
        pose.Nudge(Side.Left, x, y, z).Nudge(Side.Right, x, y, z);

    /// <summary>For swings: moves the hands in opposite ways.</summary>
    public static Pose Seesaw(this Pose pose, float x = 0, float y = 0, float z = 0) =>
        pose.Nudge(Side.Left, -x, -y, -z).Nudge(Side.Right, x, y, z);

    /// <summary>Bends a hand back from its palm, and sideways towards its thumb.</summary>
    public static Pose Wrist(this Pose pose, Side side, float back = 0, float aside = 0) =>
        pose.Turn(side.Of(Bones.Hand), back, 0, aside);

    public static Pose Wrists(this Pose pose, float back = 0, float aside = 0) =>
        pose.Wrist(Side.Left, back, aside).Wrist(Side.Right, back, aside);

    public static Pose Foot(
        this Pose pose, Side side, float x = 0, float y = 0, float z = 0, float toesDown = 0, float toesOut = 0) =>
        pose.Move(side.Of(Bones.Foot), x, y, z).Turn(side.Of(Bones.Foot), toesDown, toesOut);

    public static Pose Feet(
        this Pose pose, float x = 0, float y = 0, float z = 0, float toesDown = 0, float toesOut = 0) =>
        pose.Foot(Side.Left, x, y, z, toesDown, toesOut).Foot(Side.Right, x, y, z, toesDown, toesOut);

    public static Pose ArmsDown(this Pose pose) => pose.Hands(.63f, 1.2f, .1f);

    public static Pose HandsOnHips(this Pose pose) => pose.Hands(.56f, 1.36f, .1f, Palm.Back, Grip.Fist);

    public static Pose HandsOnBelly(this Pose pose) => pose.Hands(.33f, 1.42f, .38f, Palm.Back, Grip.Open);

    public static Pose HandsOnCheeks(this Pose pose) => pose.Hands(.56f, 2.12f, .34f, Palm.In, Grip.Open);

    public static Pose ArmsCrossed(this Pose pose) =>
        pose.Left(.02f, 1.68f, .47f, Palm.Back, Grip.Fist).Right(.02f, 1.52f, .49f, Palm.Back, Grip.Fist);

    public static Pose ArmsUp(this Pose pose, Grip grip = Grip.Open) => pose.Hands(.98f, 2.46f, .14f, Palm.Front, grip);

    public static Pose FistsUp(this Pose pose) => pose.Hands(.5f, 1.86f, .48f, Palm.In, Grip.Fist);

    /// <summary>A slow rise of the chest, which the head and arms trail.</summary>
    public static ClipScript Breathing(this ClipScript script, int breaths) => script
        .Swing(Just.Hips(y: .012f).Lean(-1.2f).Shrug(.012f), breaths)
        .Swing(Just.Head(1.5f).NudgeBoth(.012f, .012f), breaths, lag: .15f);

    /// <summary>Blinks every couple of seconds, first at the given time.</summary>
    public static ClipScript Blinking(this ClipScript script, float first = 1) =>
        script.Add(Just.Dial(Handles.Blink, 1), time => time < first ? 0 : Blink((time - first) % BlinkInterval));

    /// <summary>Adds a pose on every other half beat only: a hop, a stamp, a lifted foot.</summary>
    public static ClipScript Hop(this ClipScript script, Pose pose, float cycles, float lag = 0) =>
        script.Add(pose, time => MathF.Max(float.SinPi(2 * (cycles * time / script.Length - lag)), 0));

    private static float Blink(float seconds) =>
        seconds < BlinkSeconds ? MathF.Min(1.3f * float.SinPi(seconds / BlinkSeconds), 1) : 0;

    private static Pose Hand(this Pose pose, Side side, Vector3 wrist, Palm palm, Grip grip)
    {
        // None is quite on an axis, so none can line up with a forearm that is.
        Vector3 facing = palm switch
        {
            Palm.In => new(-1, -.1f, -.2f),
            Palm.Out => new(1, 0, .3f),
            Palm.Front => new(-.1f, -.3f, 1),
            Palm.Back => new(-.2f, .1f, -1),
            Palm.Up => new(-.1f, 1, .1f),
            _ => new(0, -1, -.2f),
        };
        var (fingers, forefinger, thumb) = grip switch
        {
            Grip.Open => (-.05f, -.08f, 0),
            Grip.Fist => (1, 1, 1),
            Grip.Point => (1, 0, 1),
            Grip.ThumbUp => (1, 1, 0),
            Grip.Hold => (.45f, .35f, .35f),
            _ => (.25f, .15f, .2f),
        };
        return pose
            .Move(side.Of(Bones.Hand), wrist.X, wrist.Y, wrist.Z)
            .Move(side.Of(Handles.Palm), facing.X, facing.Y, facing.Z)
            .Dial(side.Of(Bones.Fingers), fingers)
            .Dial(side.Of(Bones.Forefinger), forefinger)
            .Dial(side.Of(Bones.Thumb), thumb);
    }
}
