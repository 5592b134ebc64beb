/*
 * Runs the stage in which a customer reacts to its food, along one of two paths. OnEnter records
 * the feedback and sends the reaction either to a clip or to a model transformation. On the clip
 * path OnTick starts the effects at the reaction's mark and signals leaving near the clip's end;
 * on the other path it defers to the base class, with an exit time taken from the transformation.
 * OnExit resets both flags and stops the effects, so that the state can be entered afresh.
 */
using static GameData.MasterDatabase.CustomerReactionType;
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>A customer shows what it thought of the food: with a clip and effects, or by being transformed.</summary>
public sealed class CustomerGivingFeedbackState(CustomerAIComponent owner) : CustomerBaseState(owner)
{
    /// <summary>
    /// Must stay above the marks in GetTimeTriggerEventFor, the highest of which is .6, or the
    /// state could be left before its effects start.
    /// </summary>
    private const float LeaveMark = .95f;
    private const float EmojiHeight = 3.75f;
    private const float VoiceDelay = .2f;

    private static readonly int s_emojiPukeHash = ParticlesController.GetHash("EmojiPuke");
    private static readonly int s_emojiDroolHash = ParticlesController.GetHash("EmojiDrool");
    private static readonly int s_emojiStarstruckHash = ParticlesController.GetHash("EmojiStarstruck");
    private static readonly int s_particleNausea = ParticlesController.GetHash("prefab-particle-nausea");
    private static readonly int s_particleSpiritRising = ParticlesController.GetHash("prefab-particle-spirit-rising");
    private static readonly int s_particleBurningRage = ParticlesController.GetHash("prefab-particle-burning-rage");

    /// <summary>
    /// Effects started during this stage, for OnExit to stop. An effect that didn't start is kept
    /// as null and skipped there.
    /// </summary>
    private readonly FasterList<ParticleCase?> _particles = new();
    private CustomerReactionType _animationReaction;
    private bool _isAnimationReaction;
    private bool _isPlayingParticle;

    protected override void OnEnter()
    {
        base.OnEnter();
        // Without a feedback item nothing is reported here, but the reaction still plays.
        if (FeedbackComponent.CurrentFeedback.TryValue(out var trollItem))
        {
            CustomerAnalytics.Reacted(trollItem);
        }

        FeedbackComponent.OnEnterGivingFeedback();
        ProcessCustomerFeedback(FeedbackComponent.ReactionType);
        if (OrderComponent.IsOrderCorrect)
        {
            AchievementManager.Instance.UpdateAchievement(MissionIds.CorrectOrder, 1);
        }
    }

    protected override void OnTick()
    {
        if (!_isAnimationReaction)
        {
            base.OnTick();
            return;
        }

        // The flag lets the effects start once only. If one long frame takes a fire breath clip
        // from .5 to .97, this tick starts the effects and signals leaving as well.
        if (!_isPlayingParticle && ClipHasReached(GetTimeTriggerEventFor(_animationReaction)))
        {
            _isPlayingParticle = true;
            PlayParticle();
        }

        if (ClipHasReached(LeaveMark))
        {
            SignalLeave();
        }
    }

    protected override void OnExit()
    {
        FeedbackComponent.OnExitGivingFeedback();
        _isAnimationReaction = false;
        _isPlayingParticle = false;
        foreach (var effect in _particles)
        {
            effect?.OnDisable();
        }

        _particles.Clear();
    }

    /// <summary>
    /// Angry, and GenderTransform for a special guest, fall through to the default clip.
    /// </summary>
    private static string GetAnimationNameToMap(CustomerReactionType reaction) => reaction switch
    {
        ChokingReaction => AnimationConstants.VOMIT,
        AngryFireBreath => AnimationConstants.FIRE,
        Delicious or SuperDelicious => AnimationConstants.DELICIOUS,
        PoisonEffect1 or PoisonEffect2 => AnimationConstants.POISON,
        _ => AnimationConstants.ANGRY,
    };

    /// <summary>The fraction of a reaction's clip at which its effects start.</summary>
    private static float GetTimeTriggerEventFor(CustomerReactionType reaction) => reaction switch
    {
        ChokingReaction or PoisonEffect1 or PoisonEffect2 => .25f,
        AngryFireBreath => .6f,
        Delicious or SuperDelicious => .1f,
        _ => 0,
    };

    private void ProcessCustomerFeedback(CustomerReactionType reaction)
    {
        if (IsAnimationAppearance(reaction))
        {
            PlayFeedbackAnimation(reaction);
        }
        else
        {
            ApplyModelTransformation(reaction);
        }
    }

    /// <summary>A special guest keeps the looks that its card shows, and only gets cross.</summary>
    private bool IsAnimationAppearance(CustomerReactionType reaction) =>
        reaction <= PoisonEffect2 || (reaction == GenderTransform && AIComponent.CustomerType == CustomerType.Special);

    private void PlayFeedbackAnimation(CustomerReactionType reaction)
    {
        if (reaction == GenderTransform)
        {
            Log.Debug("Play animation transform");
        }

        AIComponent.Puppet.MappingWeight = 0;
        AnimationComponent.PlaySequentiaAnimation(GetAnimationNameToMap(reaction), CrossFades.Quick);
        _animationReaction = reaction;
        _isAnimationReaction = true;
    }

    private void ApplyModelTransformation(CustomerReactionType reaction)
    {
        Log.Debug("Apply model transformation");
        if (reaction is YouthTransform or SwanTransform or SpecialDrinkEffect)
        {
            AudioManager.Play(AIComponent.Voice(SOUND_MALE_GREAT, SOUND_FEMALE_GREAT));
        }

        RenderingComponent.ApplyModelTransformation(reaction);
        // Read after the call, since the script sets TotalTime on its way to its first await.
        // Dance, for example, gives 6 seconds.
        ExitTime = RenderingComponent.TotalTime;
    }

    /// <summary>
    /// The first two cases return and leave the achievement alone. Choking, fire breath and the
    /// default, which serves the two poison effects, break and go on to count a sickened customer.
    /// </summary>
    private void PlayParticle()
    {
        switch (_animationReaction)
        {
            case Angry or GenderTransform:
                Speak(AIComponent.Voice(SOUND_SWEARING_MALE, SOUND_SWEARING_FEMALE));
                Attach(s_particleBurningRage, AnimationComponent.GetBoneTranform(HumanBone.Head))
                    ?.SetRotation(Quaternion.Euler(0, -90, 0));
                return;
            case Delicious or SuperDelicious:
                AudioManager.Play(AIComponent.Voice(SOUND_SPARKLES_MALE, SOUND_SPARKLES_FEMALE));
                ShowEmoji(_animationReaction == Delicious ? s_emojiDroolHash : s_emojiStarstruckHash);
                return;
            case ChokingReaction:
                Speak(SOUND_VOMIT);
                ShowEmoji(s_emojiPukeHash);
                Attach(s_particleNausea, FeedbackComponent.MouthTranform)?.SetRotation(Quaternion.Identity);
                break;
            case AngryFireBreath:
                AudioManager.Play(SOUND_FIRE);
                // This particle belongs to FeedbackComponent and isn't added to _particles, so the
                // loop in OnExit doesn't touch it.
                FeedbackComponent.AngryFireBreathParticle.SceneObject.SetActive(true);
                FeedbackComponent.AngryFireBreathParticle.Play();
                break;
            default:
                Attach(s_particleSpiritRising, AnimationComponent.GetBoneTranform(HumanBone.Spine));
                break;
        }

        AchievementManager.Instance.UpdateAchievement(MissionIds.SickenCustomer, 1);
    }

    /// <summary>
    /// The voice follows the effect by .2 seconds, in unscaled time.
    /// </summary>
    private static void Speak(string voice) => Tweens.AfterUnscaled(VoiceDelay, () => AudioManager.Play(voice));

    /// <summary>
    /// The emoji is placed once, at height 3.75 over the spot where the customer stands, and is
    /// given no target to follow.
    /// </summary>
    private void ShowEmoji(int effect) => Start(effect)?.SetPosition(Position.WithY(EmojiHeight));

    private ParticleCase? Attach(int effect, Transform target) => Start(effect)?.SetTarget(target, Vector3.Zero);

    /// <summary>
    /// Both ShowEmoji and Attach start their effects through here, so that OnExit can stop them. A
    /// null result passes through, and the callers' null checks skip the placing.
    /// </summary>
    private ParticleCase? Start(int effect)
    {
        var started = ParticlesController.PlayParticle(effect);
        _particles.Add(started);
        return started;
    }
}
