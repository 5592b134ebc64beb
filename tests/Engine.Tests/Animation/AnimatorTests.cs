/*
 * Checks the animator with small clips built in code, on a body with one child per HumanBone. A
 * test builds layers with Clip, starts them with Play, advances time with Run or Step, and then
 * reads bone heights through Lift, the state through GetState, or the event names that Call adds
 * to _calls. The last two tests cover SpringPuppet and Attention, which turn a head or a model
 * without a clip's help.
 */
namespace SizzleStreet.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void EventsFireExactlyOnceEvenDuringACrossFade(int fps)
    {
        // The fade runs from .3 to .91 s, so "let go" at .52 still fires from the outgoing clip
        // and "covered" at .93 must not. At 10 frames a second, one frame spans .9 to 1 s and
        // holds both moments, so the old clip has to stop inside it.
        var animator = Play(new AnimatorLayer([
            Clip("throw", 1, loops: false, events: [Call(0, "start"), Call(.52f, "let go"), Call(.93f, "covered")]),
            Clip("catch", 1, loops: false, events: [Call(.01f, "reach"), Call(.32f, "caught"), Call(1, "end")]),
        ]));

        Run(.3f, fps);
        animator.CrossFade(Animator.Hash("catch"), .61f);
        Run(3, fps);

        Assert.Equal(["caught", "end", "let go", "reach", "start"], _calls.Order());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void ALoopShorterThanAFrameStillFiresInEveryCycle(int fps)
    {
        var animator = Play(new AnimatorLayer([Clip("buzz", .04f, loops: true, events: [Call(.02f, "beat")])]));

        Run(2, fps);

        // 2 s of a .04 s loop is 50 cycles, though a frame at 10 a second covers 2.5 of them.
        // Normalized time counts whole cycles and does not wrap at 1.
        Assert.Equal(50, _calls.Count);
        Assert.Equal(50, animator.GetState().NormalizedTime, .01f);
    }

    [Fact]
    public void ACrossFadeBlendsThePosesAndReportsTheOldStateUntilItEnds()
    {
        var animator = Play(new AnimatorLayer([Clip("low", 1, lift: 1), Clip("high", 2, lift: 3)]));

        // Asking again every frame, as a worker does, must not hold the fade back.
        for (var frame = 0; frame < 30; frame++)
        {
            animator.CrossFade(Animator.Hash("high"), .5f);
            Step();
        }

        // The numbers fit a fade length counted in lengths of the new clip: .5 of 2 s is 1 s.
        // After .5 s the lift is half way from 1 to 3; after .6 s more, the new clip stands at 1.1
        // of 2 s, or .55.
        Assert.Equal(Animator.Hash("low"), animator.GetState().NameHash);
        Assert.Equal(2, Lift(animator, HumanBone.Head), .01f);

        Run(.6f);
        Assert.Equal(Animator.Hash("high"), animator.GetState().NameHash);
        Assert.Equal(.55f, animator.GetState().NormalizedTime, .01f);
    }

    [Fact]
    public void AMaskedLayerPosesOnlyItsBonesAndAnEmptyStateGivesThemBack()
    {
        var animator = Play(
            new AnimatorLayer([Clip("walk", 1, lift: 1)]),
            new AnimatorLayer([new AnimatorState("carry", Clip("carry", 1, lift: 5)), new("empty", null)])
            {
                Mask = new HashSet<string> { nameof(HumanBone.LeftUpperArm) },
            });

        Step();
        // Walk lifts both bones by 1, and the mask lets carry override the arm alone.
        Assert.Equal((1, 5), (Lift(animator, HumanBone.Head), Lift(animator, HumanBone.LeftUpperArm)));

        animator.CrossFade(Animator.Hash("empty"), .1f, layer: 1);
        Run(.2f);
        Assert.Equal(1, Lift(animator, HumanBone.LeftUpperArm));
    }

    [Fact]
    public void TriggersAreTakenInTheOrderSetAndNumbersAndEndsLeadOn()
    {
        var animator = Play(new AnimatorLayer(
            [Clip("idle", 1), Clip("grab", .5f, loops: false), Clip("run", 1)],
            AnimatorTransition.OnTrigger("Grab", "grab", 0),
            AnimatorTransition.OnTrigger("Idle", "idle", 0),
            AnimatorTransition.AtEnd("grab", "idle", 0),
            AnimatorTransition.When("Pace", pace => pace > .5f, "idle", "run", 0)));

        // Taken in this order, Grab comes last and wins; the reverse would end in idle.
        animator.SetTrigger("Idle");
        animator.SetTrigger("Grab");
        Run(.4f);
        Assert.Equal(Animator.Hash("grab"), animator.GetState().NameHash);

        Run(.3f);
        Assert.Equal(Animator.Hash("idle"), animator.GetState().NameHash);

        animator.SetFloat("Pace", 1);
        Step();
        Assert.Equal(Animator.Hash("run"), animator.GetState().NameHash);

        // Switching off and on restarts at the first state. Pace must be cleared as well, or its
        // value of 1 would lead to run again within the step.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Step();
        Assert.Equal(Animator.Hash("idle"), animator.GetState().NameHash);
    }

    [Fact]
    public void AskingForWhatIsMissingIsAnError()
    {
        var animator = Play(new AnimatorLayer([Clip("idle", 1)]));

        // An unknown state, a layer that does not exist and an unknown trigger each log one error
        // and throw nothing.
        animator.Play("fly");
        animator.CrossFade(Animator.Hash("idle"), .1f, layer: 1);
        animator.SetTrigger("Jump");

        Assert.Equal(3, TakeErrors().Count);
    }

    [Fact]
    public void ABodyThatIsOnlyForShowIsPosedOnceAWindowDraws()
    {
        var controller = new AnimatorController(new AnimatorLayer([Clip("idle", 1, lift: 1)]));
        var animator = OnSkeleton(new Animator { Controller = controller, IsOnlyForShow = true });

        Step();
        Assert.Equal(0, Lift(animator, HumanBone.Head));

        World.Step(.01f, () => Assert.Equal(1, Lift(animator, HumanBone.Head)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AHitMakesAPuppetReelAwayAndSettle(float mappingWeight, bool reels)
    {
        var animator = Play(new AnimatorLayer([Clip("idle", 1)]));
        var puppet = animator.SceneObject.Add(new SpringPuppet { Animator = animator, MappingWeight = mappingWeight });
        var head = animator.GetBone(HumanBone.Head)!;

        // The blow comes from +Z, so the head's up axis tips towards -Z; with weight 0 it does not
        // tip.
        puppet.Hit(from: new Vector3(0, 2, 5));
        Run(.2f, fps: 10);
        Assert.Equal(reels, head.Up.Z < -.2f);

        Run(4, fps: 10);
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
    }

    [Fact]
    public void AModelTurnsToTheViewerOnlyWhileItsParentStandsStill()
    {
        SceneObject.Create("Eyes").At(x: 2, z: 4).Add(new Camera());
        var person =
            SceneObject.Create("Person").Holding(new SceneObject("Model").With(new Attention()).As(out var model));

        Run(3);
        // The eyes stand 2 aside and 4 ahead, and atan(2/4) is 26.6 degrees.
        Assert.Equal(26.6f, model.Transform.EulerAngles.Y, .1f);

        for (var frame = 0; frame < 180; frame++)
        {
            person.Transform.Position += new Vector3(0, 0, .001f);
            Step();
        }

        Assert.Equal(0, model.Transform.EulerAngles.Y, .1f);
    }

    private static AnimationClip Clip(
        string name, float length, bool loops = true, float lift = 0, ClipEvent[]? events = null)
    {
        var pose = BonePose.Rest with { Offset = Vector3.UnitY * lift };
        BoneTrack[] tracks = [new(nameof(HumanBone.Head), pose), new(nameof(HumanBone.LeftUpperArm), pose)];
        return new AnimationClip(name, length, loops, () => tracks, events ?? []);
    }

    private static float Lift(Animator animator, HumanBone bone) =>
        animator.Transform.FindDescendant(bone.ToString())!.LocalPosition.Y;

    /// <summary>
    /// The bones are named after the enum's members, the names that clip tracks and Lift use for
    /// them.
    /// </summary>
    private static Animator OnSkeleton(Animator animator) => SceneObject.Create("Body")
        .Holding(Enum.GetNames<HumanBone>().Select(bone => new SceneObject(bone)))
        .Add(animator);

    private static Animator Play(params AnimatorLayer[] layers) =>
        OnSkeleton(new Animator { Controller = new(layers) });

    private ClipEvent Call(float time, string name) => new(time, _ => _calls.Add(name));
}
