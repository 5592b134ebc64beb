namespace GameEntities;

/// <summary>The base of a customer's states, every one of which decides for itself when it may be left.</summary>
public abstract class CustomerBaseState(CustomerAIComponent owner, float exitTime = 0)
    : BehaviourState(needsExitTime: true, exitTime)
{
    /// <summary>The fraction of a clip at which it counts as played out.</summary>
    protected const float ClipEnd = .99f;

    public Action? OnEnterState { get; init; }

    public Action? OnExitState { get; init; }

    protected CustomerAIComponent AIComponent => owner;

    protected NavAgent Agent => owner.Agent;

    protected CustomerAnimationComponentBase AnimationComponent => owner.AnimationComponent;

    protected CustomerOrderComponent OrderComponent => owner.OrderComponent;

    protected CustomerFeedbackComponent FeedbackComponent => owner.FeedbackComponent;

    protected CustomerRenderingComponent RenderingComponent => owner.RenderingComponent;

    protected Vector3 Position => owner.Transform.Position;

    /// <summary>Whether any clip has been asked for during this visit.</summary>
    protected bool IsAnimated => AnimationComponent.GetAnimatorStateInfo(0).HasValue;

    protected override void OnEnter() => OnEnterState?.Invoke();

    protected override void OnExit() => OnExitState?.Invoke();

    /// <summary>Whether the clip last asked for has reached a mark. A long frame that steps over it counts.</summary>
    protected bool ClipHasReached(float fraction) =>
        AnimationComponent.GetAnimatorStateInfo(0).TryValue(out var state) && state.NormalizedTime >= fraction;

    protected void PlayIdle() => AnimationComponent.Play(
        owner.Clip(AnimationConstants.ANIMATION_SMALLBODY_WAIT_1, AnimationConstants.ANIMATION_LARGEBODY_WAIT_1),
        CrossFades.Slow);
}
