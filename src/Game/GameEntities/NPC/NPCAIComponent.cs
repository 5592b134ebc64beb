namespace GameEntities;

/// <summary>The courier, who walks to a wait point, hands something over there, and walks away.</summary>
public sealed class NPCAIComponent : Component
{
    private const float PopTime = .5f;
    private const float PopDelay = .2f;

    /// <summary>Where the items handed over appear.</summary>
    [Authored] public Transform _posSpawnFood = null!;

    [Authored] internal NavAgent _agent = null!;
    [Authored] internal Animator _animator = null!;

    private Transform _waitPoint = null!;
    private Transform _leavePoint = null!;
    private Transform? _heading;
    private Action? _action;

    protected override void OnUpdate()
    {
        if (_heading is not { } target || !_agent.WalkTo(target.Position))
        {
            return;
        }

        _heading = null;
        _animator.SetTrigger("Idle");
        if (target == _leavePoint)
        {
            DeActivate();
        }
        else
        {
            _action?.Invoke();
        }
    }

    public void InitPointMove(Transform start, Transform wait, Transform leave)
    {
        _waitPoint = wait;
        _leavePoint = leave;
        _animator.Transform.LocalScale = Vector3.Zero;
        _animator.Transform.TweenScale(1, PopTime).Ease(Ease.OutBack).Delay(PopDelay);
        _agent.Warp(start.Position);
    }

    public void Activate() => SceneObject.SetActive(true);

    /// <summary>Sets what the courier does on reaching the wait point.</summary>
    public void SetAction(Action? action) => _action = action;

    public void BeginMoveToWaitPoint() => HeadFor(_waitPoint);

    public void BeginMoveToLeavePoint() => HeadFor(_leavePoint);

    /// <summary>Puts the courier back in its pool.</summary>
    public void DeActivate()
    {
        _heading = null;
        SceneObject.SetActive(false);
    }

    public void DeActivateAtTime(float time) => Tweens.After(time, DeActivate).For(this);

    private void HeadFor(Transform point)
    {
        _heading = point;
        _animator.SetTrigger("Move");
    }
}
