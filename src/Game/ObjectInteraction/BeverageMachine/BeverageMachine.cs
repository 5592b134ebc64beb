namespace ObjectInteraction;

/// <summary>Fills one cup at a time: the cup is set on the stand, then the ice falls, then the drink pours.</summary>
public abstract class BeverageMachine : InteractableObject
{
    [Authored] internal Template _prefabProduct = null!;
    [Authored] internal Transform _posProduct = null!;
    [Authored] internal SceneObject _fx_ice = null!;
    [Authored] internal SceneObject _fx_water = null!;

    /// <summary>Whether taking a cup starts the next.</summary>
    protected bool isAutoFill;

    private Beverage? _beverage;
    private float _timeRefillCup;

    public bool IsCanRefill => _posProduct.ChildCount == 0;

    /// <summary>Starts on a cup after some seconds. The machine is busy until that cup is taken.</summary>
    public virtual void StartFill(float timeRefillCup)
    {
        isIgnoreInteract = true;
        _timeRefillCup = timeRefillCup;
        this.After(timeRefillCup, PlaceCup);
    }

    public override void OnHoverIn()
    {
    }

    public override void OnHoverOut()
    {
    }

    public override void OnInteract()
    {
    }

    public override void OnTapToSelect() => OnInteract();

    /// <summary>The timers end with the restaurant, so the machine is cleared, to start afresh later.</summary>
    protected override void OnDisabled()
    {
        Slots.ReturnOccupantsToPool(_posProduct);
        _beverage = null;
        _fx_ice.SetActive(false);
        _fx_water.SetActive(false);
        isIgnoreInteract = false;
    }

    private void PlaceCup()
    {
        _beverage = SCR_Pool.GetFreeObject(_prefabProduct).Get<Beverage>();
        _beverage.ObjectTransformToTarget(_posProduct);
        _beverage.Transform.LocalRotation = Quaternion.Identity;
        _beverage.ChangeStatusFood(StatusFood.InBox);
        _beverage.eventUserGrab += OnCupTaken;
        RefreshIce();
    }

    private void RefreshIce()
    {
        _fx_ice.SetActive(true);
        this.After(GameConstants.TIME_REFRESH_ICE, () =>
        {
            _beverage?.FillIce();
            _fx_ice.SetActive(false);
            RefreshWater();
        });
    }

    private void RefreshWater()
    {
        AudioManager.Play(AudioConstants.SOUND_LIQUID_FLOW);
        _fx_water.SetActive(true);
        this.After(GameConstants.TIME_REFRESH_WATER, () =>
        {
            _beverage?.FillBeverage();
            _fx_water.SetActive(false);
        });
    }

    private void OnCupTaken()
    {
        // Only the first grab frees the stand: picking the same cup off the floor must not start another.
        _beverage?.eventUserGrab -= OnCupTaken;
        _beverage = null;
        isIgnoreInteract = false;
        if (isAutoFill)
        {
            StartFill(_timeRefillCup);
        }
    }
}
