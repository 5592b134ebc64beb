namespace GameSystems.Upgrades;

/// <summary>Shows the counter of the current level and the waiting points that it opens.</summary>
public sealed class CounterUpgradeComponent : CelebratedUpgradeComponent
{
    [Authored] internal TimelinePlayer _playableDirector = null!;
    [Authored] internal CounterController _counterController = null!;

    /// <summary>Its children are the counter's looks, one for each level.</summary>
    [Authored] internal Transform _counter = null!;

    [Authored] internal Transform[] _points = null!;

    protected override void OnEstablishmentUpgraded()
    {
        ShowVariant(_counter);
        var lastOpen = CustomerBlackboard.IsOnlyOnePosWait ? 0 : Level + 1;
        for (var i = 0; i < _points.Length; i++)
        {
            _points[i].SceneObject.SetActive(i <= lastOpen);
        }

        if (IsInitialized)
        {
            _counterController.OnEstablishmentUpgraded(Level);
        }
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        _playableDirector.Time = 0;
        _playableDirector.Play();
    }
}
