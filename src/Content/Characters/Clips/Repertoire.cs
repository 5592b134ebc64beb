/*
 * Builds the animator controllers for customers, passers-by, staff and the mascot, one for each
 * physique. Each property gives PerPhysique a function that pairs state names with scripts, and
 * States turns the pairs into animator states by building the scripts on that physique's rig.
 * Worker, Courier and Greeter also have transitions; the others have none, so their states change
 * only when something outside the controller asks for one. The state names are therefore a
 * contract with the game and can't be changed here alone.
 */
using static GameEntities.AnimationConstants;

namespace SizzleStreet.Content.Characters;

/// <summary>The animator controllers: which piece of acting answers to each state that the game asks for.</summary>
internal static class Repertoire
{
    private const float Fade = .15f;
    /// <summary>
    /// Serves as both the trigger and the state in Worker and Greeter. Customers don't use it:
    /// their greeting goes by the two names that BothBodies makes from "hello".
    /// </summary>
    private const string Hello = "Hello";

    /// <summary>
    /// Pairs each side with each of the six arm parts, so two sides give twelve bone names. Static
    /// initialisers run in textual order, so standing above Worker means that the set is filled
    /// before Worker's function can read it.
    /// </summary>
    private static readonly IReadOnlySet<string> s_arms = Bones.Sides
        .SelectMany(
            _ => (string[])[Bones.UpperArm, Bones.LowerArm, Bones.Hand, Bones.Fingers, Bones.Forefinger, Bones.Thumb],
            Bones.Of)
        .ToHashSet();

    /// <summary>
    /// SKINNY_FAT_BEFOR plays Swelling here but Slimmed in Resized, so the clip behind that name
    /// depends on which controller the body has.
    /// </summary>
    public static PerPhysique<AnimatorController> Customer { get; } = new(physique =>
        new(new AnimatorLayer(States(physique, [.. Visit(physique), .. Transformations(physique)]))));

    /// <summary>For the body that a transformation leaves a customer in, which has only to react, pay and go.</summary>
    public static PerPhysique<AnimatorController> Resized { get; } = new(physique => new(new AnimatorLayer(States(
        physique,
        [
            .. BothBodies("wait_1", physique == Physique.Balloon ? Changed.Bobbing() : Waiting.AtEase()),
            .. BothBodies("walk_1", physique == Physique.Balloon ? Changed.Bobbing() : Walks.Jaunty(physique)),
            (AFFTER_FAT, Changed.Bobbing()),
            (SKINNY_FAT_BEFOR, Changed.Slimmed()),
        ]))));

    public static PerPhysique<AnimatorController> Pedestrian { get; } = new(physique => new(new AnimatorLayer(States(
        physique,
        [("wait_1", Waiting.AtEase()), ("walk_1", Walks.Stroll(physique)), ("walk_2", Walks.Jaunty(physique))]))));

    public static PerPhysique<AnimatorController> Worker { get; } = new(physique =>
    {
        // Three places must agree on this name: the waiting state of the body, the empty state of
        // the arms' layer, and the state that a greeting returns to.
        const string Wait = ANIMATION_SMALLBODY_WAIT_1;
        (string, ClipScript)[] shared = [(Wait, Waiting.AtEase()), (Hello, Waiting.Hello())];
        return new(
            new AnimatorLayer(
                States(physique, [.. shared, (ANIMATION_SMALLBODY_WALK_1, Walks.Jog(physique))]),
                AnimatorTransition.OnTrigger(Hello, Hello, Fade),
                AnimatorTransition.AtEnd(Hello, Wait, Fade)),
            new AnimatorLayer(
            [
                // While waiting, the arms do as the body does, and so they can wave.
                new AnimatorState(Wait, null),
                new AnimatorState(ShelfWorkerConstants.ANIMTION_EMPTY, null),
                .. States(physique, [(ShelfWorkerConstants.ANIMATION_SMALLBODY_CARRYING, Working.Carry(physique))]),
            ])
            {
                // Limits the second layer to the arms, so that Carry can hold them while the legs
                // go on with the first layer's jog.
                Mask = s_arms,
            });
    });

    public static PerPhysique<AnimatorController> Courier { get; } = new(physique => new(new AnimatorLayer(
        States(physique, [("idle", Working.Present()), ("move", Walks.Jog(physique))]),
        AnimatorTransition.OnTrigger("Move", "move", Fade),
        AnimatorTransition.OnTrigger("Idle", "idle", Fade))));

    /// <summary>
    /// The animation parameter picks the variant: 1 goes with hum and 2 with eager. A greeting is
    /// set off by its trigger instead, and its end leads to idle, whichever variant was playing
    /// before.
    /// </summary>
    public static PerPhysique<AnimatorController> Greeter { get; } = new(physique => new(new AnimatorLayer(
        States(
            physique,
            [
                ("idle", Working.Present()),
                ("hum", Working.Hum()),
                ("eager", Waiting.Eager()),
                (Hello, Waiting.Hello()),
            ]),
        AnimatorTransition.When("animation", variant => variant == 1, "idle", "hum", Fade),
        AnimatorTransition.When("animation", variant => variant == 2, "idle", "eager", Fade),
        AnimatorTransition.OnTrigger(Hello, Hello, Fade),
        AnimatorTransition.AtEnd(Hello, "idle", Fade))));

    public static PerPhysique<AnimatorController> Mascot { get; } = new(physique => new(new AnimatorLayer(
        States(physique, [("idle", Working.MascotIdle()), ("dance-1", Working.MascotDance())]))));

    /// <summary>A state's names for either kind of body. Every body has both, since a build can change.</summary>
    public static IEnumerable<string> ForBothBodies(string name) =>
        [$"animation-smallbody-{name}", $"animation-largebody-{name}"];

    /// <summary>
    /// The script is made once, by the caller, and both names get that same object. This is what
    /// lets States give the pair a single clip.
    /// </summary>
    private static IEnumerable<(string, ClipScript)> BothBodies(string name, ClipScript script) =>
        ForBothBodies(name).Select(state => (state, script));

    private static IEnumerable<(string, ClipScript)> Visit(Physique physique) =>
    [
        .. BothBodies("wait_1", Waiting.AtEase()),
        .. BothBodies("walk_1", Walks.Stroll(physique)),
        .. BothBodies("walk_2", Walks.Jaunty(physique)),
        .. BothBodies("walk_3", Walks.Hurry(physique)),
        .. BothBodies("hello", Waiting.Hello()),
        .. BothBodies("wait_2", Waiting.Eager()),
        .. BothBodies("wait_3", Waiting.OnThePhone()),
        .. BothBodies("bored_1", Waiting.CheckTheTime()),
        .. BothBodies("bored_2", Waiting.Yawn()),
        .. BothBodies("bored_3", Waiting.Unimpressed()),
        .. BothBodies("bored_4", Waiting.NodOff()),
        .. BothBodies("angry_1", Waiting.Tantrum()),
        .. BothBodies("angry_2", Waiting.Rant()),
        .. BothBodies("eat", Tasting.Eat()),
        .. BothBodies("delicious_1", Tasting.Swoon()),
        .. BothBodies("delicious_2", Tasting.Cheer()),
        .. BothBodies("vomit", Tasting.BeSick()),
        .. BothBodies("fire_1", Tasting.BreatheFire()),
        .. BothBodies("poisoning_1", Tasting.KeelOver()),
        .. BothBodies("poisoning_2", Tasting.Reel()),
        (IDLE_ANGRY, Waiting.Sulk()),
    ];

    /// <summary>
    /// The BEFOR states take their acting from Changing, and the AFTER states mostly from Changed,
    /// but SKINNY_FAT_AFTER is still a change under way, and the dance and the upset stomach come
    /// from Tasting. Each has one name for both kinds of body, unlike most of Visit.
    /// </summary>
    private static IEnumerable<(string, ClipScript)> Transformations(Physique physique) =>
    [
        (DANCE_AFTER, Tasting.VictoryDance()),
        (DIARRHEA_AFTER, Tasting.UpsetStomach()),
        (YOUTHFUL_BEFOR, Changing.Dazed()),
        (YOUTHFUL_AFTER, Changed.Baby()),
        (SWAN_BEFOR, Changing.Uplifted()),
        (ILDE_KISS, Changed.Kisses()),
        (ANGLE_FLY, Changed.TakeOff()),
        (SKINNY_FAT_BEFOR, Changing.Swelling()),
        (SKINNY_FAT_AFTER, Changing.Dwindling()),
        (JOKER_BEFOR, Changing.Giggling()),
        (JOKER_AFTER, Changed.Clown()),
        (JONHWICK_BEFOR, Changing.PoweringUp()),
        (JONHWICK_AFTER, Changed.Hero()),
        (ALIEN_BEFOR, Changing.Signalled()),
        (ALIEN_AFTER, Changed.Alien()),
        (SKELETON_BEFOR, Changing.Zapped()),
        (SKELETON_AFTER, Changed.Skeleton()),
        (FREEZE, Changing.Freezing()),
        (GENDER_AFTER, Changed.Makeover()),
        (GENDER_WALK, Walks.Catwalk(physique)),
    ];

    /// <summary>States that share a script share its clip.</summary>
    private static IEnumerable<AnimatorState> States(
        Physique physique, IEnumerable<(string State, ClipScript Script)> parts)
    {
        var rig = new BodyRig(physique);
        // The query is lazy: clips are built when the result is enumerated, and enumerating it
        // again would build them again.
        return parts.GroupBy(part => part.Script).SelectMany(group =>
        {
            // Runs once for each script rather than for each state, so the 41 states of Visit need
            // 21 clips.
            var clip = group.Key.Build(rig.Solve);
            return group.Select(part => new AnimatorState(part.State, clip));
        });
    }
}
