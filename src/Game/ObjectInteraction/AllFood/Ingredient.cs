/*
 * Adds a cooking state to tray food and shows it through the mesh's material. PlaceOnMachine sends
 * the item hopping onto a machine, and DoneCooking starts the timer that applies the new state and
 * makes the item reachable again. Hovering and grabbing also drive the tutorial's arrows and
 * steps. The state goes back to uncooked whenever the item is enabled, since the pool hands out
 * used items.
 */
namespace ObjectInteraction;

/// <summary>Food that stacks on the plate, and that can be grilled or fried first.</summary>
public sealed class Ingredient : TrayFood
{
    [Authored] internal MeshRenderer _meshRenderer = null!;
    [Authored] internal EShop _shop;

    /// <summary>The thickness of the item in a stack.</summary>
    public float height = .1f;

    /// <summary>
    /// The state that the cook timer will apply. The timer reads it when it ends, so a later
    /// DoneCooking call changes the result of one still running.
    /// </summary>
    private StatusCooking _nextStatusCooking;

    public StatusCooking StatusCook { get; private set; }

    /// <summary>The lessons are all taught with chicken.</summary>
    private bool IsLessonFood => _id.SubId == TutorialManager.Instance.LessonFood;

    /// <summary>
    /// StatusCook is set only here, together with the material, so that the look can't drift from
    /// the state.
    /// </summary>
    public void ChangeStatusCooking(StatusCooking status)
    {
        StatusCook = status;
        _meshRenderer.Material = GameplayManager.Instance.materialManager.GetMaterialFood(status, _shop);
    }

    public void PlaceOnMachine(Transform surface, SceneObject targetMachine)
    {
        PlayerController.PutOnMachineCooking();
        // Lands on the surface's own origin: this overload passes a zero offset to the longer one,
        // where Food also brings the scale back to 1.
        ObjectMoveToTarget(surface, isBounce: false);
        // The kind of machine only chooses the event to log; with another machine, or none,
        // nothing is logged.
        switch (targetMachine.Find<FoodMachine>())
        {
            case Grill:
                AnalyticManager.LogSessionEvent("grill_item", new EventParameter("name_item", Name));
                break;
            case AirFryer:
                AnalyticManager.LogSessionEvent("fryer_item", new EventParameter("name_item", Name));
                break;
        }
    }

    /// <summary>Cooks the item in <paramref name="timeCook"/> seconds, after which it can be taken again.</summary>
    public void DoneCooking(StatusCooking status, float timeCook)
    {
        _nextStatusCooking = status;
        // Only frying has sounds, one at the start and one when the timer ends.
        var isFrying = status == StatusCooking.DoneAirFryer;
        if (isFrying)
        {
            Log.Debug("DoneCooking: sound-fryer");
            AudioManager.Play(AudioConstants.SOUND_FRYER);
        }

        this.After(timeCook, () =>
        {
            ChangeStatusCooking(_nextStatusCooking);
            EnableCollider = true;
            if (isFrying)
            {
                AudioManager.Play(AudioConstants.SOUND_FRYER_DONE);
            }
        });
    }

    /// <summary>Goes back from the plate to its tray.</summary>
    public void Undo()
    {
        // The item isn't moved here: the event carries it to the listeners, and only its layer is
        // changed below.
        this.PostEvent(EventID.OnMoveFoodFreeToTray, this);
        ChangeLayer(isPlayer: false);
    }

    public override void PutOnPlate()
    {
        base.PutOnPlate();
        // Set after the base call, so that OnPlate stands whatever status the call leaves behind.
        ChangeStatusFood(StatusFood.OnPlate);
    }

    public override void OnHoverIn()
    {
        base.OnHoverIn();
        if (!IsLessonFood)
        {
            return;
        }

        if (TutorialManager.IsTutorialGrillIngredient)
        {
            TutorialManager.Instance.ShowArrowGrabGrill();
        }

        if (TutorialManager.IsTutorialPutIngredient)
        {
            TutorialManager.Instance.ShowArrowSelectIngredient();
        }

        if (TutorialManager.IsTutorialAirFryerIngredient)
        {
            TutorialManager.Instance.ShowArrowSelectIngredientAirFryer();
        }
    }

    public override void OnHoverOut()
    {
        base.OnHoverOut();
        if (IsLessonFood && (TutorialManager.IsTutorialGrillIngredient
            || TutorialManager.IsTutorialPutIngredient
            || TutorialManager.IsTutorialAirFryerIngredient))
        {
            GameViewsManager.GetView<UITutorial>().HideTutorial();
        }
    }

    public override void OnGrab()
    {
        base.OnGrab();
        if (_id.SubId is ConsumableId.Shit or ConsumableId.RottenSocks)
        {
            AudioManager.Play(AudioConstants.SOUND_SHITFLIES);
        }

        if (TutorialManager.IsTutorialPutIngredient)
        {
            TutorialManager.Instance.ShowTutorialPutChickenToPlate();
        }

        if (TutorialManager.IsTutorialAirFryer)
        {
            TutorialManager.Instance.ShowTutorialAirFryer();
        }

        if (TutorialManager.IsTutorialGrillIngredient)
        {
            TutorialManager.Instance.ShowTutorialGrill();
        }
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // Free keeps the collider on when the player's status changes, as Food switches it only
        // for items with OnFoodCounter.
        ChangeStatusFood(StatusFood.Free);
    }

    public override void OnMoveRecyleBin()
    {
        // InBox also switches off the particle effect before the item goes to the pool.
        ChangeStatusFood(StatusFood.InBox);
        base.OnMoveRecyleBin();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ChangeStatusCooking(StatusCooking.UnCooking);
    }

    protected override void OnStarted()
    {
        if (Collider is BoxCollider box)
        {
            // The collider's own height replaces the default of .1; a collider of another shape
            // keeps the value already set.
            height = box.Size.Y;
        }
    }
}
