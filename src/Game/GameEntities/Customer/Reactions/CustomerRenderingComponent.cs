/*
 * Controls a customer's props and model, and starts and undoes its transformations. CacheComponent
 * finds the components it works with, and ApplyModelTransformation looks up a row in the reaction
 * asset and starts its script without awaiting it. The scripts work through the helpers here: On,
 * Wear, Pop, Rise and SwapBody change the looks, while After and Finish pace them. OnDisabled
 * undoes the changes, so that the customer can be shown again with its own body.
 */
namespace GameEntities;

/// <summary>
/// A customer's looks beyond its clips: its props, and the transformations that food can bring about.
/// </summary>
public sealed partial class CustomerRenderingComponent : EntityComponent
{
    [Authored] internal CustomerReactionRenderAsset _reactionRenderAsset = null!;
    [Authored] internal MonoBodyFlow _monoBodyFlow = null!;
    [Authored] internal MonoApparelFlow _monoApparelFlow = null!;

    /// <summary>The model's root, which the transformations scale and move.</summary>
    [Authored] internal Transform _parent = null!;

    [Authored] internal SceneObject _phone = null!;
    [Authored] internal SceneObject _wings = null!;
    [Authored] internal SceneObject _head = null!;
    [Authored] internal SceneObject? _candy;
    [Authored] internal ParticleSystem _particleOrbitalBeam = null!;
    [Authored] internal ParticleSystem _particleFlyTransform = null!;
    [Authored] internal ParticleSystem _particleAlienTransform = null!;
    [Authored] internal ParticleSystem _particleAlienUFOTransform = null!;
    [Authored] internal ParticleSystem _particleTransform = null!;
    [Authored] internal ParticleSystem _particleFatAndYouthPostTransform = null!;
    [Authored] internal ParticleSystem _particleSkeletonPostTransform = null!;
    [Authored] internal ParticleSystem _particleSwanPostTransform = null!;
    [Authored] internal ParticleSystem _particleSwanPostTransformTwo = null!;
    [Authored] internal ParticleSystem _particleJonhwickPostTransform = null!;
    [Authored] internal ParticleSystem _particleDiarrheaPostTransform = null!;
    [Authored] internal ParticleSystem _particleDance1 = null!;
    [Authored] internal ParticleSystem _particleDance2 = null!;
    [Authored] internal ParticleSystem _particleDance3 = null!;
    [Authored] internal ParticleSystem _particleStun = null!;

    /// <summary>
    /// Effects switched on since the last OnDisabled, which switches them off whatever point the
    /// script had reached. One started twice is listed twice, which does no harm.
    /// </summary>
    private readonly List<ParticleSystem> _startedEffects = [];
    private CustomerAIComponent _ai = null!;
    private CustomerAnimationComponentBase _animationComponent = null!;
    private SkinColorApplier _skinColorApplier = null!;
    private SceneObject? _iceBlock;

    public bool IsApplyModelTransformation { get; private set; }

    public TransformationOperation TransformationOperation { get; private set; }

    /// <summary>How long the last transformation keeps the customer from paying.</summary>
    public float TotalTime { get; private set; }

    public CustomerReactionRenderAsset ReactionRenderAsset => _reactionRenderAsset;

    public MonoBodyFlow MonoBodyFlow => _monoBodyFlow;

    public MonoApparelFlow MonoApparelFlow => _monoApparelFlow;

    public SceneObject Phone => _phone;

    /// <summary>
    /// Clears up after a script that may have stopped at any step, so it resets the head, puppet,
    /// effects and ice block without asking which script ran.
    /// </summary>
    protected override void OnDisabled()
    {
        DetachModel();
        HideProps();
        _head.SetActive(true);
        _ai.Puppet.Enabled = true;
        _startedEffects.ForEach(Off);
        _startedEffects.Clear();
        RemoveIceBlock();
    }

    public override void CacheComponent()
    {
        _ai = Get<CustomerAIComponent>();
        _animationComponent = Get<CustomerAnimationComponentBase>();
        _skinColorApplier = _parent.Get<SkinColorApplier>();
        HideProps();
    }

    public override void InitializeComponent()
    {
        _monoBodyFlow.Initialize();
        _monoApparelFlow.Initialize();
    }

    /// <summary>Starts a reaction's sequence, which runs on until it ends or the customer is switched off.</summary>
    public void ApplyModelTransformation(CustomerReactionType type)
    {
        if (_reactionRenderAsset.TryGetReactionEntry(type, out var entry))
        {
            _ai.Puppet.MappingWeight = 0;
            // Runs at once up to the script's first await, so TotalTime is already set when this
            // method returns. Without a row nothing changes, TotalTime included.
            PlaySequence(entry).Forget();
            IsApplyModelTransformation = true;
        }
    }

    /// <summary>Gives the customer its own body back.</summary>
    public void DetachModel()
    {
        // The tweens go first, or one still running would overwrite the position and scale set
        // below.
        _parent.KillTweens();
        _parent.LocalPosition = Vector3.Zero;
        _parent.LocalScale = Vector3.One;
        _monoBodyFlow.Detach();
        _animationComponent.UncacheAnimatorToSource();
        IsApplyModelTransformation = false;
    }

    private void HideProps()
    {
        _phone.SetActive(false);
        _wings.SetActive(false);
        _candy?.SetActive(false);
    }

    private void RemoveIceBlock()
    {
        if (_iceBlock.IsAlive())
        {
            _iceBlock.Destroy();
        }

        _iceBlock = null;
    }

    /// <summary>
    /// Unscaled time keeps the scripts to their lengths when the game's time scale changes, and the
    /// token ties the wait to the visit.
    /// </summary>
    private async Task After(float seconds) => await Wait.UnscaledSeconds(seconds, _ai.VisitToken);

    /// <summary>Waits for a tween. One that is killed with the visit ends the sequence too.</summary>
    private static async Task Finish(Tween tween)
    {
        await tween;
        // The await also returns for a killed tween, so without this check a script would go on to
        // its next step on a customer already reset.
        if (!tween.IsComplete)
        {
            throw new OperationCanceledException();
        }
    }

    private void Play(string clip) => _animationComponent.Play(clip);

    private void On(ParticleSystem effect)
    {
        _startedEffects.Add(effect);
        effect.SceneObject.SetActive(true);
        effect.Play();
    }

    private static void Off(ParticleSystem effect) => effect.SceneObject.SetActive(false);

    private static void Shake() => EventDispatcher.Instance.PostEvent(EventID.ShakeCamera, null);

    private void Wear(ApparelDefinition outfit)
    {
        _monoApparelFlow.PrepareApparel(outfit);
        _skinColorApplier.SetSkinTone();
    }

    /// <summary>
    /// Grows to the peak in .25 seconds, then settles in .35, so .6 in all. atPeak is called
    /// between the two, once the second tween has been started. The rest scale stays until
    /// something else sets it.
    /// </summary>
    private void Pop(float peak = 1.15f, float rest = 1, Action? atPeak = null) =>
        _parent.TweenScale(peak, .25f).Ease(Ease.OutBack).OnComplete(() =>
        {
            _parent.TweenScale(rest, .35f);
            atPeak?.Invoke();
        });

    private void Punch() => _parent.PunchScale(new Vector3(.1f), 2, vibrations: 5).Ease(Ease.Linear);

    /// <summary>
    /// The target is fixed from the height at the moment of the call, so a Lift made during the
    /// rise would be overwritten.
    /// </summary>
    private Tween Rise(float height, float seconds) =>
        _parent.TweenLocalMoveY(_parent.LocalPosition.Y + height, seconds);

    private void Lift(float height) => _parent.LocalPosition += Vector3.UnitY * height;

    /// <summary>Puts the row's model in the body's place. One that can be dressed takes over the outfit.</summary>
    private void SwapBody(CustomerReactionEntry entry)
    {
        _monoBodyFlow.Attach(entry.GetModel(0), _parent);
        var body = _monoBodyFlow.CurrentBody.Value();
        // Has the animation component take its animator from the new body, so that the clips
        // played next move that one. DetachModel reverses this.
        _animationComponent.CacheAnimatorFromSource(body);
        body.Find<MonoBodyFlow>()?.Initialize();
        if (body.Find<MonoApparelFlow>() is { } apparel)
        {
            apparel.Initialize();
            // The outer _monoApparelFlow still holds the outfit the customer was wearing, which is
            // put on the new body here.
            apparel.PrepareApparel(_monoApparelFlow.CurrentApparelDefinition);
            _skinColorApplier.SetSkinTone();
        }
    }
}
