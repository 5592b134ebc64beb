using static GameEntities.AnimationConstants;

namespace GameEntities;

/// <summary>Plays a customer's clips by what they mean ("bored"), picking one of the body's own for each.</summary>
public abstract class CustomerAnimationComponentBase : EntityComponent
{
    [Authored] internal Animator _animator = null!;

    private readonly Dictionary<string, FasterList<int>> _animationMappings = [];

    /// <summary>The clip last asked for on the first layer during this visit and with this body.</summary>
    private int? _requested;

    private Animator? _replacement;

    /// <summary>The animator of the body now shown.</summary>
    public Animator Animator => _replacement ?? _animator;

    public int CurrentAnimationHash { get; private set; }

    public int PreviousAnimationHash { get; set; }

    public override void InitializeComponent() => OnInitializeComponent();

    public override void DeinitializeComponent()
    {
        _animationMappings.Clear();
        Cleanup();
    }

    public static int MakeAnimationHash(string animationName) => Animator.Hash(animationName);

    public void Register(string nameToMap, params ReadOnlySpan<string> animationNames)
    {
        foreach (var name in animationNames)
        {
            Register(nameToMap, MakeAnimationHash(name));
        }
    }

    public void Register(string nameToMap, int hash)
    {
        _animationMappings.TryAdd(nameToMap, new FasterList<int>());
        _animationMappings[nameToMap].Add(hash);
    }

    public bool PlayRandomAnimation(string nameToMap, float normalizedTransitionDuration)
    {
        if (!_animationMappings.TryGetValue(nameToMap, out var clips))
        {
            return false;
        }

        PlayAnimationByHash(Rng.Pick(clips), normalizedTransitionDuration, 0);
        return true;
    }

    /// <summary>
    /// Plays the next clip of a sequence that all customers share, so that neighbours act differently.
    /// </summary>
    public bool PlaySequentiaAnimation(string nameToMap, float normalizedTransitionDuration)
    {
        if (!_animationMappings.TryGetValue(nameToMap, out var clips))
        {
            return false;
        }

        var positions = CustomerBlackboard.SequentiaAnimation;
        var position = positions.GetValueOrDefault(nameToMap) % clips.Count;
        positions[nameToMap] = (position + 1) % clips.Count;
        PlayAnimationByHash(clips[position], normalizedTransitionDuration, 0);
        return true;
    }

    public void Play(string animationName, float normalizedTransitionDuration = CrossFades.Quick) =>
        PlayAnimationByHash(MakeAnimationHash(animationName), normalizedTransitionDuration, 0);

    public void PlayAnimationByHash(int animationHash, float normalizedTransitionDuration, int layer)
    {
        if (layer == 0)
        {
            _requested = CurrentAnimationHash = animationHash;
        }

        if (Animator.IsAlive())
        {
            Animator.CrossFade(animationHash, normalizedTransitionDuration, layer);
        }
    }

    public int GetCurrentAnimationHash(int layerIndex) => layerIndex == 0 ? _requested ?? 0 : 0;

    public bool IsPlayingAnimation(int layer, string animationName) =>
        GetCurrentAnimationHash(layer) == MakeAnimationHash(animationName);

    /// <summary>
    /// No value until a clip is asked for; an empty state while the animator is still crossing into it.
    /// </summary>
    public Option<AnimatorStateInfo> GetAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex != 0 || _requested is not { } hash)
        {
            return default;
        }

        TryGetAnimatorStateInfo(hash, layerIndex, out var info);
        return info;
    }

    public bool TryGetAnimatorStateInfo(int hash, int layerIndex, out AnimatorStateInfo info) =>
        Animator.TryGetState(hash, layerIndex, out info);

    /// <summary>Goes over to the animator of a body that has just taken the place of the customer's own.</summary>
    public void CacheAnimatorFromSource(SceneObject? source)
    {
        if (source.IsAlive())
        {
            _replacement = source.FindInChildren<Animator>();
            Cleanup();
        }
    }

    public void UncacheAnimatorToSource() => _replacement = null;

    public void Cleanup() => _requested = null;

    public Transform GetBoneTranform(HumanBone bone) => Animator.GetBone(bone) ?? Animator.Transform;

    protected abstract void OnInitializeComponent();

    /// <summary>
    /// Fills the table for one build. Both builds mean the same by the same clips, each named for its build
    /// ("animation-smallbody-wait_2"), save the two after-effects that they share.
    /// </summary>
    protected void RegisterBodyClips(string body)
    {
        string Clip(string name) => $"animation-{body}-{name}";

        Register(WAIT, Clip("wait_2"), Clip("wait_3"));
        Register(WALK, Clip("walk_1"), Clip("walk_2"), Clip("walk_3"));
        Register(BORED, Clip("bored_1"), Clip("bored_2"), Clip("bored_3"), Clip("bored_4"));
        Register(ANGRY, Clip("angry_1"), Clip("angry_2"));
        Register(EAT, Clip("eat"));
        Register(DELICIOUS, Clip("delicious_1"), Clip("delicious_2"));
        Register(POISON, Clip("poisoning_1"), Clip("poisoning_2"));
        Register(FIRE, Clip("fire_1"));
        Register(VOMIT, Clip("vomit"));
        Register(DANCE_AFTER, DANCE_AFTER);
        Register(DIARRHEA_AFTER, DIARRHEA_AFTER);
    }
}
