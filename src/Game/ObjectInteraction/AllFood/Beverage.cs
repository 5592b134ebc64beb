namespace ObjectInteraction;

/// <summary>A cup from a drink machine. Left lying about, it soon disappears.</summary>
public sealed class Beverage : Food
{
    private const float LitterTime = 3;

    [Authored] internal SceneObject _ice = null!;
    [Authored] internal SceneObject _water = null!;

    /// <summary>Raised on every grab. The cup forgets its listeners when it goes back to its pool.</summary>
    public event Action? eventUserGrab;

    public bool isReady { get; private set; }

    protected override bool IsReadyOnCounter => isReady;

    public void FillIce() => _ice.SetActive(true);

    public void FillBeverage()
    {
        _water.SetActive(true);
        SettleOnCounter();
        isReady = true;
    }

    public override void OnGrab()
    {
        base.OnGrab();
        eventUserGrab?.Invoke();
    }

    public override void OnDrop()
    {
        base.OnDrop();
        this.After(LitterTime, () =>
        {
            // A cup that is held again, on the plate or on its way to a customer is no litter.
            if (!rb.IsKinematic)
            {
                ReturnToPool();
            }
        });
    }

    public override void OnMoveRecyleBin()
    {
        ChangeStatusFood(StatusFood.InBox);
        base.OnMoveRecyleBin();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _ice.SetActive(false);
        _water.SetActive(false);
        isReady = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        eventUserGrab = null;
    }
}
