using static SizzleStreet.Content.Player.HandPoses;
using static Ulti.GameConstants;

namespace SizzleStreet.Content.Player;

/// <summary>What each hand can play. Every clip is a state that a trigger of its own name starts.</summary>
internal static class HandClips
{
    private const string Aiming = "Aiming";
    private const float Fade = .09f;
    private const float Settle = .16f;

    public static AnimatorController Right { get; } = Controller(
        pose => pose,
        [Idle(), Grab(KEY_ANIMATION_HAND_GRAB, Offering), Grab(KEY_ANIMATION_HAND_GRAB_SPICE, Clasping),
            Grab(KEY_ANIMATION_HAND_GRAB_WEAPON, Armed), GrabBox(), Aim()],
        (KEY_ANIMATION_HAND_IDLE, [Throw(), DropOnPlate(), TrayToPlate(), Click()]),
        (Aiming, [Swing(), Recoil("shooting", .22f, 1), Recoil("bazoka", .6f, 2.6f)]));

    public static AnimatorController Left { get; } =
        Controller(pose => pose.Mirrored, [Idle(), RaisePlate(), GivePlate(), GrabBox()]);

    /// <param name="held">Clips that stay on their last pose; the first is where the hand starts.</param>
    /// <param name="passing">Clips that lead on to another state when they end.</param>
    private static AnimatorController Controller(
        Func<Pose, Pose> side, ClipScript[] held, params (string Next, ClipScript[] Clips)[] passing)
    {
        AnimationClip[] clips =
        [
            .. held.Concat(passing.SelectMany(group => group.Clips))
                .Select(clip => clip.Build(pose => side(pose).Bones())),
        ];
        return new AnimatorController(new AnimatorLayer(
            clips,
            [
                .. clips.Select(clip => AnimatorTransition.OnTrigger(
                    clip.Name, clip.Name, clip.Name == KEY_ANIMATION_HAND_IDLE ? Settle : Fade)),
                .. passing.SelectMany(group =>
                    group.Clips.Select(clip => AnimatorTransition.AtEnd(clip.Name, group.Next, Settle))),
            ]));
    }

    /// <summary>Rises and falls a little with each breath, the fingers trailing.</summary>
    private static ClipScript Idle() => ClipScript.Loop(KEY_ANIMATION_HAND_IDLE, 4, Relaxed)
        .Swing(Pose.Rest.Shifted(y: .03f).Tilted(x: -1.5f))
        .Swing(Pose.Rest.Fingers(4, 5), lag: .2f)
        .Calls(.05f, hand => hand.OnIdleHand());

    /// <summary>Held out and never quite still: the muzzle drifts in a slow loop, as an arm does that holds a weight.</summary>
    private static ClipScript Aim() => ClipScript.Loop(Aiming, 3, Armed)
        .Swing(Pose.Rest.Tilted(x: 1.6f).Shifted(y: .012f))
        .Swing(Pose.Rest.Tilted(y: 1.2f).Shifted(x: .01f), 2, lag: .25f);

    /// <summary>Reaches out, and gives a little as the thing lands in the hand half a second later.</summary>
    private static ClipScript Grab(string name, Pose holding) => ClipScript.Once(name, .75f, Reaching)
        .Key(.12f, Reaching)
        .Key(.4f, holding.Shifted(y: .06f))
        .Key(.56f, holding.Shifted(y: -.08f))
        .Key(.75f, holding)
        .Calls(.74f, hand => hand.OnEndGrab());

    private static ClipScript GrabBox() =>
        ClipScript.Once(KEY_ANIMATION_HAND_GRAB_BOX, .5f, Boxing.Shifted(.3f, .25f, .3f))
        .Key(.5f, Boxing)
        .Calls(.05f, hand => hand.OnGrabBox());

    private static ClipScript Throw() => ClipScript.Once(KEY_ANIMATION_HAND_THROW, .48f, Offering)
        .Key(.11f, Offering.Shifted(.16f, -.2f, -.35f).Tilted(x: 14))
        .Key(.23f, Offering.Shifted(-.2f, .46f, .5f).Tilted(x: -28).Fingers(-8, 0))
        .Key(.48f, Relaxed.Shifted(y: .15f))
        .Calls(.21f, hand => hand.LeaveHand());

    private static ClipScript DropOnPlate() => ClipScript.Once(KEY_ANIMATION_HAND_PUT_ON_PLATE, .52f, Offering)
        .Key(.2f, Offering.Shifted(-1.15f, .2f, .5f).Elbow(-22, -48).Tilted(y: -30, z: 24).Fingers(-5, 0))
        .Key(.52f, Relaxed)
        .Calls(.18f, hand => hand.LeaveHand());

    private static ClipScript TrayToPlate() => ClipScript.Once(KEY_ANIMATION_HAND_GRAB_TO_PLATE, .62f, Reaching)
        .Key(.12f, Pinching)
        .Key(.36f, Pinching.Shifted(-1.15f, 0, -.25f).Elbow(-22, -48).Tilted(y: -30).Fingers(5, 10))
        .Key(.62f, Relaxed)
        .Calls(.6f, hand => hand.OnEndGrab());

    private static ClipScript Click() => ClipScript.Once(KEY_ANIMATION_HAND_CLICK, .4f, Pointing.Shifted(z: -.3f))
        .Key(.14f, Pointing.Shifted(-.35f, .25f, .1f))
        .Key(.4f, Pointing.Shifted(.2f, -.2f, -.4f));

    /// <summary>The wind-up takes the bat well clear, so that it meets its victim anew on every swing.</summary>
    private static ClipScript Swing() => ClipScript.Once(KEY_ANIMATION_HAND_ATTACK_BASEBALL, .85f, Armed)
        .Key(.16f, Armed.Shifted(.45f, .1f, -.6f).Elbow(-35, 10).Tilted(-10, 45, -55))
        .Hold(.22f)
        .Key(.33f, Armed.Shifted(-.05f, .1f, .4f).Elbow(-20, -25).Tilted(0, -85, -66))
        .Key(.45f, Armed.Shifted(-.5f, .1f, .35f).Elbow(-18, -40).Tilted(0, -118, -70))
        .Key(.56f, Armed.Shifted(-1, 0, 0).Elbow(-14, -55).Tilted(0, -150, -72))
        .Key(.85f, Armed)
        .Calls(.2f, hand => hand.EnableTrigger(1))
        .Calls(.58f, hand => hand.EnableTrigger(0));

    /// <summary>
    /// Kicks up and back at once with the shot, drops a little past where it was as the arm takes the weight again,
    /// and settles.
    /// </summary>
    private static ClipScript Recoil(string name, float length, float strength) => ClipScript.Once(name, length, Armed)
        .Key(length * .1f, Armed.Shifted(y: .05f * strength, z: -.2f * strength).Tilted(x: -11 * strength))
        .Key(length * .45f, Armed.Shifted(y: -.015f * strength, z: .03f * strength).Tilted(x: 2.5f * strength))
        .Key(length, Armed);

    private static ClipScript RaisePlate() => ClipScript.Loop(KEY_ANIMATION_HAND_GRAB, 4, Waitering)
        .Swing(Pose.Rest.Tilted(z: .7f))
        .Calls(.05f, hand => hand.OnIdleHand());

    private static ClipScript GivePlate() => ClipScript.Once(KEY_ANIMATION_HAND_GIVE_PLATE, .6f, Waitering)
        .Key(.13f, Waitering.Shifted(.05f, -.14f, -.25f).Tilted(x: 4))
        .Key(.3f, Waitering.Shifted(-.8f, .6f, .5f).Tilted(x: -5))
        .Key(.6f, Waitering)
        .Calls(.27f, hand => hand.GivePlateToCustomer())
        .Calls(.58f, hand => hand.OnEndGive());

    private static ClipScript Calls(this ClipScript clip, float time, Action<ExtendForAnimationHand> call) =>
        clip.Event(time, animator => call(animator.Get<ExtendForAnimationHand>()));
}
