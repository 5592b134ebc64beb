/*
 * Times a greeting by the progress of the hello clip: from the .1 mark the voice may sound, if the
 * manager allows it, and at .8 the state signals its end. Entering starts the order's processing,
 * raises the puppet's mapping weight to 1 over half a second and halts the agent, which the exit
 * lets go again.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>A customer says hello while its order drops into its bubble.</summary>
public sealed class CustomerPlacingOrderState(CustomerAIComponent owner) : CustomerBaseState(owner)
{
    private const float VoiceMark = .1f;
    private const float LeaveMark = .8f;
    private const float PuppetBlendTime = .5f;

    protected override void OnEnter()
    {
        base.OnEnter();
        OrderComponent.BeginOrderProcessing();
        AnimationComponent.Play(
            AIComponent.Clip(
                AnimationConstants.ANIMATION_SMALLBODY_HELLO, AnimationConstants.ANIMATION_LARGEBODY_HELLO));
        var puppet = AIComponent.Puppet;
        Tweens.To(() => puppet.MappingWeight, weight => puppet.MappingWeight = weight, 1, PuppetBlendTime).For(puppet);
        Agent.Halt();
    }

    protected override void OnTick()
    {
        var manager = CustomerManager.Instance;
        // Asked on each tick, so a hello held back by the manager can still sound later in the
        // clip.
        if (manager.CanPlaySoundHello && ClipHasReached(VoiceMark))
        {
            manager.OnPlaySoundHello(AIComponent.Voice(SOUND_MALE_HELLO, SOUND_FEMALE_HELLO)).Forget();
        }

        if (ClipHasReached(LeaveMark))
        {
            SignalLeave();
        }
    }

    protected override void OnExit() => Agent.IsStopped = false;
}
