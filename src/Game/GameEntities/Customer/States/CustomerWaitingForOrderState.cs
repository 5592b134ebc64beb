/*
 * Drives a waiting customer's mood by the share of its patience that is left, worked out on each
 * tick from the order's remaining time and the total read on entry. Each change of mood goes
 * through ActOut, which sets the mood, clip and voice together; when a clip ends, the customer
 * idles until the next change. Once the mood is Angry, the state only waits for that clip to
 * finish before it signals its end. OnExit reads the final mood to tell an angry departure from
 * the others.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>A customer waits for its food, growing bored and at last angry as its patience runs out.</summary>
public sealed class CustomerWaitingForOrderState(CustomerAIComponent owner) : CustomerBaseState(owner)
{
    private const int LeastBoredPercentage = 30;
    private const int MostBoredPercentage = 50;
    private const float BoosterOfferTime = 10;
    private const float AngryEmojiHeight = 4;
    private const float AngryEmojiTime = 2;

    private static readonly int s_particleEmojiAngry = ParticlesController.GetHash("prefab-particle-emoji-angry");

    private float _maxWaitingTime;
    private int _remainingPercentageForBored;
    private int _phoneClip;
    private bool _isIdle;
    private bool _canShowBooster;

    public CustomerEmotionalState EmotionalState { get; private set; }

    private SceneObject Phone => RenderingComponent.Phone;

    protected override void OnEnter()
    {
        base.OnEnter();
        _maxWaitingTime = OrderComponent.TotalWaitingTime;
        // Drawn on each entry, so customers do not all tire at the same point. With a draw of 42
        // and a total of 60, boredom sets in once less than 25.2 is left.
        _remainingPercentageForBored = Rng.Range(LeastBoredPercentage, MostBoredPercentage);
        _canShowBooster = true;
        _phoneClip = Animator.Hash(AIComponent.Clip(
            AnimationConstants.ANIMATION_SMALLBODY_WAIT_3, AnimationConstants.ANIMATION_LARGEBODY_WAIT_3));
        PlayAnimWait();
        StartCookingLesson();
    }

    protected override void OnTick()
    {
        var remaining = OrderComponent.RemainTime;
        // The flag limits the offer to one per entry. An order whose total is 10 or less gets it
        // on the first tick.
        if (remaining <= BoosterOfferTime && _canShowBooster)
        {
            _canShowBooster = false;
            MonetizeManager.Instance.ShowBoosterOrderTimeX2Now();
        }

        UpdateEmotionalState(remaining / _maxWaitingTime * 100);
        if (EmotionalState == CustomerEmotionalState.Angry)
        {
            // A pranking customer that is not animated has no clip end to wait for, so it leaves
            // at once.
            if (ClipHasReached(ClipEnd) || (AIComponent.IsPranking && !IsAnimated))
            {
                SignalLeave();
            }

            // Going on would let the idle clip replace the angry one.
            return;
        }

        // Without the flag, PlayIdle could be started over on later ticks; ActOut clears it for
        // the next mood.
        if (!_isIdle && ClipHasReached(ClipEnd))
        {
            _isIdle = true;
            Phone.SetActive(false);
            PlayIdle();
        }

        // Checked on each tick because the phone clip may become the current one only after ActOut
        // has asked for its animation.
        ShowPhoneWithItsClip();
    }

    protected override void OnExit()
    {
        OrderComponent.HideOrderUI();
        Phone.SetActive(false);
        // Counts every exit from this state, whether the customer was served or gave up.
        var leftToday = ++PlayerPrefsSave.TOTAL_CUSTOMERS_LEAVE_IN_DAY;
        if (EmotionalState == CustomerEmotionalState.Angry)
        {
            CustomerAnalytics.LeftAngry(leftToday);
        }
    }

    private void PlayAnimWait()
    {
        ActOut(CustomerEmotionalState.Wait, AnimationConstants.WAIT, SOUND_WAIT_MALE, SOUND_WAIT_FEMALE);
        ShowPhoneWithItsClip();
    }

    private void StartCookingLesson()
    {
        // A stock lesson that is leading comes first, and no cooking lesson starts beside it.
        if (TutorialManager.IsStockLessonLeading)
        {
            return;
        }

        if (TutorialManager.IsCanTriggerTutorialGrill && OrderComponent.AsksFor(StatusCooking.DoneGrill))
        {
            TutorialManager.Instance.StartTutorialGrill(OrderComponent.FirstCooked(StatusCooking.DoneGrill));
        }
        else if (TutorialManager.IsCanTriggerTutorialAirFryer && OrderComponent.AsksFor(StatusCooking.DoneAirFryer))
        {
            TutorialManager.Instance.StartTutorialAirFryer(OrderComponent.FirstCooked(StatusCooking.DoneAirFryer));
        }
    }

    private void UpdateEmotionalState(float percentage)
    {
        // Bored spans 30 up to, but not including, the drawn value. Below 30 and above 0 neither
        // branch applies, so the last mood holds; a tick that jumps past the whole band takes the
        // customer from waiting straight to angry.
        if (percentage >= LeastBoredPercentage
            && percentage < _remainingPercentageForBored
            && EmotionalState != CustomerEmotionalState.Bored)
        {
            ActOut(CustomerEmotionalState.Bored, AnimationConstants.BORED, SOUND_BORED_MALE, SOUND_BORED_FEMALE);
        }
        else if (percentage <= 0 && EmotionalState != CustomerEmotionalState.Angry)
        {
            OrderComponent.HideOrderUI();
            ActOut(CustomerEmotionalState.Angry, AnimationConstants.ANGRY, SOUND_ANGRY_MALE, SOUND_ANGRY_FEMALE);
            var emoji = ParticlesController.PlayParticle(s_particleEmojiAngry)
                ?.SetPosition(Position.WithY(AngryEmojiHeight));
            Tweens.AfterUnscaled(AngryEmojiTime, () => emoji?.OnDisable());
        }
    }

    private void ActOut(CustomerEmotionalState mood, string animation, string maleVoice, string femaleVoice)
    {
        _isIdle = false;
        EmotionalState = mood;
        // The phone belongs to one wait clip only, so each new mood hides it and
        // ShowPhoneWithItsClip brings it back when that clip plays.
        Phone.SetActive(false);
        AnimationComponent.PlaySequentiaAnimation(animation, CrossFades.Quick);
        CustomerManager.Instance.OnPlaySoundBorder(AIComponent.Voice(maleVoice, femaleVoice)).Forget();
    }

    private void ShowPhoneWithItsClip()
    {
        if (AnimationComponent.GetCurrentAnimationHash(0) == _phoneClip)
        {
            Phone.SetActive(true);
        }
    }
}
