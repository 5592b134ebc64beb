namespace GameEntities;

/// <summary>
/// Hands out the waiting points in front of a food counter. The free points are always those that the counter's level
/// allows, less those that customers hold.
/// </summary>
public sealed class CounterController : Component
{
    [Authored] internal Transform[] _points = null!;

    private readonly FasterList<Transform> _unusedPoints = new();
    private readonly HashSet<Transform> _heldPoints = [];

    public bool Initialized { get; private set; }

    public int UnusedCount => _unusedPoints.Count;

    protected override void OnEnabled() => this.RegisterListener(EventID.OnChangeMap, OnChangeMap);

    protected override void OnDisabled() => this.RemoveListener(EventID.OnChangeMap, OnChangeMap);

    protected override void OnStarted() => InitializeAsync().Forget();

    /// <summary>Takes the free point that was given back last, or none.</summary>
    public Transform? Get()
    {
        if (UnusedCount == 0)
        {
            return null;
        }

        var point = _unusedPoints[UnusedCount - 1];
        _unusedPoints.RemoveAt(UnusedCount - 1);
        _heldPoints.Add(point);
        point.SceneObject.SetActive(true);
        return point;
    }

    public void Return(Transform? point)
    {
        if (point.IsAlive() && _heldPoints.Remove(point))
        {
            _unusedPoints.Add(point);
            point.SceneObject.SetActive(false);
        }
    }

    public void PrepointMany(int amount)
    {
        Log.Debug($"PrepointMany: {amount}");
        _unusedPoints.Clear();
        FreeFirst(amount);
        Initialized = true;
    }

    public void OnEstablishmentUpgraded(int level) => FreeFirst(PointsAllowedAt(level));

    private static int PointsAllowedAt(int level) => level + (CustomerBlackboard.IsOnlyOnePosWait ? 1 : 2);

    private async Task InitializeAsync()
    {
        await GameplayManager.WhenInitialized(DestroyToken);
        PrepointForSavedLevel();
    }

    private void OnChangeMap(object? payload)
    {
        // A switch destroys every customer, so nobody is left to give a point back.
        foreach (var point in _points)
        {
            Return(point);
        }

        PrepointForSavedLevel();
    }

    private void PrepointForSavedLevel() =>
        PrepointMany(PointsAllowedAt(PlayerPrefsSave.GetEstablishmentLevelBy(EstablishmentType.Counter)));

    private void FreeFirst(int amount)
    {
        foreach (var point in _points.AsSpan(0, Math.Clamp(amount, 0, _points.Length)))
        {
            if (point.IsAlive() && !_heldPoints.Contains(point) && !_unusedPoints.Contains(point))
            {
                _unusedPoints.Add(point);
            }
        }
    }
}
