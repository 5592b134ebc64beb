/*
 * Leads a customer through its route points in order and then to the counter position, where it
 * signals the end of the state. The route and the position have to be set from outside first:
 * OnTick does nothing while the route is empty, so even a direct walk needs one point. OnExit
 * clears the route, stops the agent and starts the turn towards the counter.
 */
namespace GameEntities;

/// <summary>A customer walks its route to its waiting point, and turns to face the counter.</summary>
public sealed class CustomerWalkToCounterState(CustomerAIComponent owner) : CustomerBaseState(owner)
{
    private const float TurnTime = .5f;

    private readonly FasterList<Vector3> _nodePositions = new();
    private Vector3 _counterPosition;
    private int _indexNode;

    /// <summary>
    /// Appends to the route, so a second call before OnExit lengthens it instead of replacing it.
    /// </summary>
    public void SetNodePositions(ReadOnlySpan<Vector3> nodePositions) => _nodePositions.AddRange(nodePositions);

    public void SetCounterPosition(Vector3 position) => _counterPosition = position;

    protected override void OnEnter()
    {
        base.OnEnter();
        AnimationComponent.PlayRandomAnimation(AnimationConstants.WALK, CrossFades.Snap);
        Agent.ResetPath();
        AIComponent.Puppet.MappingWeight = 0;
        _indexNode = 0;
    }

    protected override void OnTick()
    {
        if (_nodePositions.Count == 0 || !IsAnimated)
        {
            return;
        }

        if (_indexNode < _nodePositions.Count)
        {
            if (Agent.WalkTo(_nodePositions[_indexNode]))
            {
                _indexNode++;
            }
        }
        else if (Agent.WalkTo(_counterPosition))
        {
            SignalLeave();
        }
    }

    protected override void OnExit()
    {
        _nodePositions.Clear();
        Agent.IsStopped = true;
        var mark = MapManager.Instance.GetCurrentMap().foodCounter.tfLookAt.Position;
        AIComponent.Transform.TweenLookAt(new Vector3(_counterPosition.X, 0, _counterPosition.Z - mark.Z), TurnTime);
    }
}
