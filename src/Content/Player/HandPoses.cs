using static SizzleStreet.Content.Player.HandModel;

namespace SizzleStreet.Content.Player;

/// <summary>The postures that the hands' clips move between, all drawn for the right hand in the eyes' space.</summary>
internal static class HandPoses
{
    public static Pose Relaxed => At(1.46f, -1.41f, 2.35f).Elbow(-22, -14).Turn(Hand, -32, -12, 14).Fingers(20, 30);

    public static Pose Reaching => At(.72f, -.6f, 2.6f).Elbow(-20, -24).Turn(Hand, -30, -14, -2).Fingers(-6, 6);

    public static Pose Pinching => Reaching.Turn(Hand, -12, -14, -8).Fingers(48, 46).ThumbIn(1);

    public static Pose Pointing => Reaching.Turn(Hand, -14, -12, -15).Fingers(80, 90).ThumbIn(1).Curl(Index, -4, 0);

    /// <summary>Palm up, with a food lying on it.</summary>
    public static Pose Offering => At(.82f, -.9f, 1.75f).Elbow(-22, -18).Turn(Hand, -8, -22, -172).Fingers(10, 22)
        .Move(Hold, -.12f, .27f, .32f);

    /// <summary>Round a bottle.</summary>
    public static Pose Clasping => At(.98f, -.78f, 1.8f).Elbow(-34, -16).Turn(Hand, 0, -4, -90).Fingers(38, 42)
        .Turn(Thumb.Name, 48, 0, 0).Move(Hold, -.25f, .12f, .3f);

    /// <summary>A fist round a handle.</summary>
    public static Pose Armed => At(.84f, -.8f, 1.62f).Elbow(-24, -18).Turn(Hand, 0, 0, -90).Fingers(66, 74).ThumbIn(1)
        .Move(Hold, -.13f, 0, .28f);

    /// <summary>Flat against the side of a box.</summary>
    public static Pose Boxing => At(.88f, -1.12f, 1.88f).Elbow(-14, -8).Turn(Hand, -14, -6, -84).Fingers(6, 10);

    /// <summary>A waiter's hand under the plate.</summary>
    public static Pose Waitering => At(1.62f, -1.25f, 2.15f).Elbow(-20, -14).Turn(Hand, 0, -16, -178).Fingers(2, 8)
        .Turn(Thumb.Name, -4, -12, 0).Move(Hold, -.14f, .13f, .56f);

    private static Digit Index => HandModel.Fingers[0];

    extension(Pose pose)
    {
        /// <summary>The same posture with the wrist moved by an offset.</summary>
        public Pose Shifted(float x = 0, float y = 0, float z = 0) => pose.Plus(At(x, y, z));

        public Pose Tilted(float x = 0, float y = 0, float z = 0) => pose.Turn(Tilt, x, y, z);

        /// <summary>The direction of the forearm, from the elbow to the wrist.</summary>
        public Pose Elbow(float pitch, float yaw) => pose.Turn(Arm, pitch, yaw);

        public Pose Fingers(float knuckles, float tips) =>
            HandModel.Fingers.Aggregate(pose, (curled, finger) => curled.Curl(finger, knuckles, tips));

        /// <summary>The posture as the left hand takes it.</summary>
        public Pose Mirrored => new(pose.Channels.ToDictionary(
            channel => channel.Key,
            channel => channel.Value * (
                channel.Key.What == PoseChannel.Kind.Offset ? new(-1, 1, 1) : new Vector3(1, -1, -1))));

        private Pose Curl(Digit digit, float knuckle, float tip) => pose.Turn(digit.Name, knuckle).Turn(digit.Tip, tip);

        private Pose ThumbIn(float share) =>
            pose.Turn(Thumb.Name, 48 * share, 22 * share).Turn(Thumb.Tip, 10 * share, 38 * share);
    }

    private static Pose At(float x, float y, float z) => Pose.Rest.Move(Wrist, x, y, z);
}
