namespace SizzleStreet.Content.Player;

/// <summary>
/// A hand in a chef's sleeve, on its own small skeleton. It is drawn as the right hand, palm down with the fingers
/// along +Z, and mirrored for the left.
/// </summary>
internal static class HandModel
{
    /// <summary>Carries the whole hand about; never turned.</summary>
    public const string Wrist = "Wrist";

    /// <summary>Points the sleeve at the elbow.</summary>
    public const string Arm = "Arm";

    /// <summary>Turns the hand together with what it holds.</summary>
    public const string Tilt = "Tilt";

    /// <summary>Turns the hand alone.</summary>
    public const string Hand = "Hand";

    /// <summary>Where the held thing sits.</summary>
    public const string Hold = "Hold";

    // Long enough to stay out of sight at its far end when the hand reaches for the farthest shelf.
    private const float SleeveLength = 16;
    private const int ArmBone = 0;
    private const int PalmBone = 1;

    public static readonly Digit Thumb = new("Thumb", new(-.135f, -.025f, .13f), Yaw: -48, Length: .25f, Radius: .062f);

    public static readonly IReadOnlyList<Digit> Fingers =
    [
        new("Index", new(-.123f, 0, .335f), Yaw: -7, Length: .27f, Radius: .05f),
        new("Middle", new(-.036f, .005f, .35f), Yaw: -1, Length: .295f, Radius: .051f),
        new("Ring", new(.05f, 0, .34f), Yaw: 5, Length: .27f, Radius: .049f),
        new("Little", new(.128f, -.006f, .315f), Yaw: 13, Length: .215f, Radius: .044f),
    ];

    private static readonly Digit[] s_digits = [Thumb, .. Fingers];
    // The palm is paler than the back of the hand and the fingertips are flushed, which gives a hand seen small and
    // from any side its shape without another triangle.
    private const float SkinGloss = .18f;
    private static readonly Color s_skin = Color.Hex(0xF5AE80);
    private static readonly Color s_palm = s_skin.Mix(Palette.Blush, .25f).Lighter(.22f);
    private static readonly Color s_tip = s_skin.Mix(Palette.Blush, .45f);

    /// <param name="side">1 for the right hand, -1 for the left.</param>
    public static SceneObject Build(int side)
    {
        SceneObject[] digits = [.. s_digits.Select(digit => Knuckles(digit, side))];
        var wrist = new SceneObject(Wrist).Holding(
            new SceneObject(Arm).As(out var arm),
            new SceneObject(Tilt).Holding(
                new SceneObject(Hand).Holding(digits).As(out var palm),
                new SceneObject(Hold)));
        Transform[] bones =
        [
            arm.Transform,
            palm.Transform,
            .. digits.SelectMany(digit => new[] { digit.Transform, digit.Transform.GetChild(0) }),
        ];
        var model = Model.Shared(() => side > 0 ? Skin() : Skin().FlipX(), side);
        return wrist.With(new SkinnedMeshRenderer
        {
            Mesh = model.ToSkinnedMesh("Hand", Array.ConvertAll(bones, BindPose)),
            Bones = bones,
            CastsShadows = false,
        });
    }

    private static Matrix4x4 BindPose(Transform bone)
    {
        Matrix4x4.Invert(bone.LocalToWorld, out var inverse);
        return inverse;
    }

    private static SceneObject Knuckles(Digit digit, int side) =>
        new SceneObject(digit.Name).At(digit.Root with { X = digit.Root.X * side }).Turned(yaw: digit.Yaw * side)
            .Holding(new SceneObject(digit.Tip).At(z: digit.Length / 2));

    private static Model Skin() => Model.Of(
        Sleeve().Bone(ArmBone),
        Model.Of(
            Shape.Sphere(.118f, 10),
            Shape.Box(.35f, .135f, .36f).Bevel(.064f, 3).Deform(p => p with { X = p.X * (.92f + p.Z * .55f) })
                .At(z: .2f),
            Shape.Ellipsoid(.09f, .07f, .12f, 8).At(-.085f, -.035f, .14f))
            .Paint(p => s_skin.Mix(s_palm, Maths.InverseLerp(.02f, -.07f, p.Y))).Gloss(SkinGloss).Bone(PalmBone),
        Model.Of(s_digits.Select((digit, index) => Finger(digit, PalmBone + 1 + index * 2))));

    private static Model Finger(Digit digit, int firstBone)
    {
        Model Joint(float radius) => Shape.Capsule(radius, digit.Length / 2 + radius * 1.7f, 8).Turn(x: 90);
        return Model.Of(
            Joint(digit.Radius).At(z: digit.Length * .25f).Paint(s_skin).Gloss(SkinGloss).Bone(firstBone),
            Model.Of(
                Joint(digit.Radius * .96f).At(z: digit.Length * .72f)
                    .Paint(p => s_skin.Mix(s_tip, Maths.InverseLerp(digit.Length * .55f, digit.Length * 1.05f, p.Z)))
                    .Gloss(SkinGloss),
                Shape.Ellipsoid(digit.Radius * .62f, .014f, .04f, 6).At(0, digit.Radius * .8f, digit.Length * .94f)
                    .Paint(s_skin.Mix(Palette.Blush, .7f)).Gloss(.4f)).Bone(firstBone + 1))
            .Turn(y: digit.Yaw).At(digit.Root);
    }

    private static Model Sleeve() => Model.Of(
        Shape.Cylinder(.108f, .2f, 12).At(y: .08f).Paint(s_skin),
        Shape.Cylinder(.168f, .17f, 14).Bevel(.035f, 2).At(y: .2f).Paint(Palette.Red),
        Shape.Torus(.166f, .012f, 14, 4).At(y: .2f).Paint(Palette.Snow),
        Shape.Lathe(
            [new(.15f, .26f), new(.195f, .36f), new(.205f, .5f), new(.19f, .56f), new(.225f, .7f), new(.27f, 3),
                new(.3f, SleeveLength)],
            14, smooth: true).Paint(Palette.Snow),
        Shape.Sphere(.03f, 6).Scale(z: .5f).At(-.05f, .4f, .195f).Paint(Palette.Gold).Gloss()).Turn(x: -90);
}
