/*
 * Assembles one customer: a dressable body in one of two builds, the held props, wings and
 * effects, and the components that drive them. The constructor does all the work, and the
 * properties then hand the results to whoever builds the customer's root. The body comes first,
 * because the animation, the puppet, the mouthful and both Build methods take their animator,
 * bones or model from it. The Build methods also hang new objects on the body and on the effects
 * object as they fill in their component's fields, so running one twice would double those
 * objects.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>
/// All that is seen of one customer, and the parts of the customer that drive it, ready for a template.
/// </summary>
internal sealed class CustomerLooks
{
    /// <summary>The tint is added to the skin's colour, so it takes red and blue away to leave a green.</summary>
    private static readonly Color s_sickly = new(-.4f, .18f, -.14f);

    /// <summary>
    /// Indexed by physique like the skins and heads of DressableBody, so that the wings match the
    /// build they are added to.
    /// </summary>
    private static readonly PerPhysique<SkinnedPart> s_wings = new(build => new("Wings", build, Props.Wings(build)));

    private readonly DressableBody _body;
    private readonly SceneObject _effects = new("Effects");

    public CustomerLooks(MonoCustomerBodyKind kind)
    {
        // Every kind but LargeBody gets the slim build and the small body's animation. Physique
        // and animation component both follow from this one flag, so they cannot disagree.
        var isLarge = kind == MonoCustomerBodyKind.LargeBody;
        var physique = isLarge ? Physique.Stout : Physique.Slim;
        _body = new DressableBody(physique, Repertoire.Customer);
        Animation = isLarge ? new CustomerAnimationLargeBodyComponent() : new CustomerAnimationSmallBodyComponent();
        Animation._animator = _body.Animator;
        Puppet = new SpringPuppet { Animator = _body.Animator };
        // The result needs no field: Mouthful.Serve and Mouthful.Swallow find it again by
        // searching below the animator.
        Mouthful.Hold(_body.Figure);
        Rendering = BuildRendering(physique);
        Feedback = BuildFeedback();
        Objects = [_body.Model.With(new Attention()), new SceneObject("Puppet").With(Puppet), _effects];
    }

    /// <summary>For the customer's root to hold.</summary>
    public IReadOnlyList<SceneObject> Objects { get; }

    public CustomerAnimationComponentBase Animation { get; }

    public CustomerRenderingComponent Rendering { get; }

    /// <summary>
    /// Belongs on an ancestor of the model, since Mouthful.Serve looks for it among the mouthful's
    /// parents. If it finds none, it takes it that there was no prank and shows the dish.
    /// </summary>
    public CustomerFeedbackComponent Feedback { get; }

    public SpringPuppet Puppet { get; }

    /// <summary>
    /// Hangs the effect on its holder, switched off, and returns its particle system for a
    /// component's field. The holder decides what the effect follows.
    /// </summary>
    private static ParticleSystem Effect(SceneObject effect, SceneObject holder)
    {
        holder.Holding(effect.Waiting(out var system).Inactive());
        return system;
    }

    /// <summary>An effect that stays on the floor, wherever a transformation takes the model.</summary>
    private ParticleSystem Effect(SceneObject effect) => Effect(effect, _effects);

    /// <summary>
    /// Initializers run from top to bottom, and the wings' line declares the feathers that the next
    /// line reads, so those two must keep their order. The feathers hang on the wings, and the
    /// tummy trouble on the model, so that they move with them.
    /// </summary>
    private CustomerRenderingComponent BuildRendering(Physique physique) => new()
    {
        _reactionRenderAsset = Reactions.Asset,
        _monoBodyFlow = _body.BodyFlow,
        _monoApparelFlow = _body.Apparel,
        _parent = _body.Model.Transform,
        _head = _body.Head,
        _phone = _body.Figure.Hold(Props.Phone, "Phone", Side.Right),
        _candy = _body.Figure.Hold(Props.Lollipop, "Candy", Side.Left),
        _wings = _body.Figure.Add(s_wings[physique]).Holding(Fx.SwanTakeOff().As(out var feathers)),
        _particleSwanPostTransformTwo = feathers.Get<ParticleSystem>(),
        _particleOrbitalBeam = Effect(Fx.OrbitalBeam()),
        _particleFlyTransform = Effect(Fx.FlyPoof()),
        _particleAlienTransform = Effect(Fx.AlienPoof()),
        _particleAlienUFOTransform = Effect(Fx.Saucer()),
        _particleTransform = Effect(Fx.Transforming()),
        _particleFatAndYouthPostTransform = Effect(Fx.Poof()),
        _particleSkeletonPostTransform = Effect(Fx.SkeletonPoof()),
        _particleSwanPostTransform = Effect(Fx.SwanPoof()),
        _particleJonhwickPostTransform = Effect(Fx.HeroPoof()),
        _particleDiarrheaPostTransform = Effect(Fx.TummyTrouble(), _body.Model),
        _particleDance1 = Effect(Fx.DanceNotes()),
        _particleDance2 = Effect(Fx.DanceLights()),
        _particleDance3 = Effect(Fx.DanceFinale()),
        _particleStun = Effect(Fx.Stun()),
    };

    private CustomerFeedbackComponent BuildFeedback()
    {
        // The head bone holds this object, so NeckY is taken off the height of the face point to
        // make it relative to that bone. Fire breath hung here follows the head.
        var mouth = new SceneObject("Mouth").At(Skull.OnFace(0, Skull.MouthY - .04f) - Vector3.UnitY * Skeleton.NeckY);
        _body.Figure[Bones.Head].Holding(mouth);
        return new CustomerFeedbackComponent
        {
            _faceSkinnedMesh = _body.Head.Get<SkinnedMeshRenderer>(),
            _mouthTransform = mouth.Transform,
            _angryFireBreathParticle = Effect(Fx.FireBreath(), mouth),
            _colorFaceGreen = s_sickly,
        };
    }
}
