/*
 * Walks a pedestrian along the points handed to OnSpawn, going on to the next when the agent
 * reports arrival, and deactivates the object after the last. SetOffAsync runs beside this and
 * times the animations, a pause and then one of two walks. OnDisabled undoes all that OnSpawn set
 * up, which makes the object ready for another spawn.
 */
namespace GameEntities;

/// <summary>A pedestrian, who walks a route and goes back to the pool at its end.</summary>
public sealed class MonoNPCDecorAIComponent : Component
{
    public const string ANIMATION_WALK_1 = "walk_1";
    public const string ANIMATION_WALK_2 = "walk_2";
    public const string ANIMATION_WAIT_1 = "wait_1";

    private const float IdleTime = 1;
    private const float FirstStepTime = .1f;

    private static readonly int s_animationWal1kHash = Animator.Hash(ANIMATION_WALK_1);
    private static readonly int s_animationWal2kHash = Animator.Hash(ANIMATION_WALK_2);
    private static readonly int s_animationWaitHash = Animator.Hash(ANIMATION_WAIT_1);

    [Authored] internal NavAgent _agent = null!;
    [Authored] internal MonoApparelFlow _monoApparelFlow = null!;
    [Authored] internal Animator _animator = null!;

    private readonly FasterList<Vector3> _positions = new();
    private CancellationTokenSource? _cts;
    private int _index;

    public NavAgent Agent => _agent;

    protected override void OnCreated() => _monoApparelFlow.Initialize();

    protected override void OnStarted() => _monoApparelFlow.PrepareApparel(CustomerType.Normal, 0);

    protected override void OnUpdate()
    {
        // An empty route counts as finished, so the object is deactivated on its next update.
        if (_index >= _positions.Count)
        {
            SceneObject.SetActive(false);
        }
        else if (_agent.WalkTo(_positions[_index]))
        {
            _index++;
        }
    }

    protected override void OnDisabled()
    {
        // Stops a set-off still waiting, which could otherwise change the animation or reset the
        // path of a later spawn.
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
        _positions.Clear();
        _index = 0;
        _agent.Enabled = false;
    }

    public void OnSpawn(ReadOnlySpan<Vector3> positions)
    {
        // Appends, and so relies on OnDisabled having emptied the last route.
        _positions.AddRange(positions);
        _agent.Enabled = true;
        _cts ??= new CancellationTokenSource();
        SetOffAsync(_cts.Token).Forget();
    }

    private async Task SetOffAsync(CancellationToken token)
    {
        _animator.CrossFade(s_animationWaitHash, CrossFades.Quick);
        await Wait.Seconds(IdleTime, token);
        _animator.CrossFade(Rng.Value < .5f ? s_animationWal1kHash : s_animationWal2kHash, CrossFades.Snap);
        await Wait.Seconds(FirstStepTime, token);
        // Comes about 1.1 seconds after the spawn; the index is untouched, so OnUpdate goes on
        // asking for the same point.
        _agent.ResetPath();
    }
}
