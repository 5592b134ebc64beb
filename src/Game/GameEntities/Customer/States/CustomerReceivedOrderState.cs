/*
 * Plays the eating clip, sounds the food at its .4 mark and signals the end of the state when the
 * clip is over.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>A customer eats what it was given.</summary>
public sealed class CustomerReceivedOrderState(CustomerAIComponent owner) : CustomerBaseState(owner, exitTime: 3)
{
    private const float BiteMark = .4f;

    private bool _canPlaySound;

    protected override void OnEnter()
    {
        base.OnEnter();
        AnimationComponent.PlaySequentiaAnimation(AnimationConstants.EAT, CrossFades.Quick);
        _canPlaySound = true;
    }

    protected override void OnTick()
    {
        // The mark stays reached on later ticks, so the flag limits the sound to one per entry.
        if (_canPlaySound && ClipHasReached(BiteMark))
        {
            _canPlaySound = false;
            AudioManager.Play(SOUND_COLLECT_FOOD);
        }

        if (ClipHasReached(ClipEnd))
        {
            SignalLeave();
        }

        base.OnTick();
    }
}
