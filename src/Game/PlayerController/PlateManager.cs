namespace PlayerController;

/// <summary>
/// The plate on which an order is built. It records what was added, in order, for the customer to judge.
/// </summary>
public sealed class PlateManager : Component
{
    private const float ServeJumpPower = 1.3f;
    private const float ServeSeconds = 1;

    [Authored] public Transform _posSpice = null!;
    [Authored] public Transform _posSpice2 = null!;
    [Authored] internal Transform? startFoodPoint;
    [Authored] internal Transform posFoodNotIngredient = null!;
    [Authored] internal EffectOnPlate[] effectsOnPlate = [];

    private readonly List<FoodAndStatus> foodAndsStatus = [];

    // What physically lies on the plate: poured spices are only in the list above.
    private readonly List<Food> foodsOnPlate = [];
    private Action? _doneServeCustomer;
    private Transform? _posTo;

    public Food? foodsSpecialOnPlate { get; private set; }

    /// <summary>True from the moment serving starts.</summary>
    public bool isMoveToCustomer { get; set; } = true;

    public bool isHasFoodOnPlate => foodsOnPlate.Count > 0;

    private static PlayerCharacterController Player => PlayerCharacterController.Instance;

    /// <summary>The arc in which a plate, or a single food, is tossed to a customer.</summary>
    public static Tween Toss(Transform served, Vector3 goal) =>
        served.TweenJump(goal, ServeJumpPower, ServeSeconds).Ease(Ease.Linear);

    public List<FoodAndStatus> GetFoodAndStatuses() => foodAndsStatus;

    public bool AddFood(Food? food)
    {
        if (food is null)
        {
            return false;
        }

        if (TutorialManager.IsTutorialServeCustomer || TutorialManager.IsTutorialSelectIngredient
            || TutorialManager.IsTutorialPutIngredient)
        {
            TutorialManager.Instance.ShowTutorialServeCustomer();
        }

        foodAndsStatus.Add(FoodAndStatus.GetFoodAndStatus(food));
        if (food.isSpecialFood)
        {
            foodsSpecialOnPlate ??= food;
        }

        return Place(food);
    }

    /// <summary>Sends the top ingredient back to its tray.</summary>
    public void UndoIngredientOnPlate()
    {
        if (foodsOnPlate is not [.., Ingredient top])
        {
            return;
        }

        if (foodsSpecialOnPlate == top)
        {
            foodsSpecialOnPlate = null;
        }

        foodsOnPlate.RemoveAt(foodsOnPlate.Count - 1);
        foodAndsStatus.RemoveAt(foodAndsStatus.FindLastIndex(entry => entry.id == top.Id));
        top.Undo();
        if (isHasFoodOnPlate)
        {
            return;
        }

        OfferUndo(false);
        if (Player.StatusPlayer != StatusPlayer.Cook)
        {
            Player.SetHandLeftToIdle();
        }

        // The first lesson points at the customer only while there is something to give: with the plate emptied
        // again, and nothing in hand, it points back at the food to take.
        if (TutorialManager.IsTutorialServeCustomer && Player._grabbableObject is not Food)
        {
            TutorialManager.Instance.BackToTakeChicken();
        }
    }

    /// <summary>Starts the left hand's toss, whose clip calls <see cref="GivePlateToCustomer"/>.</summary>
    public void ServeCustomer(Transform customerPosition, Action doneServeCustomer)
    {
        OfferUndo(false);
        _posTo = customerPosition;
        _doneServeCustomer = doneServeCustomer;
        Transform.SetParent(Player.tfHandLeftFollow);
        Player.SetAnimationHand(PlayerCharacterController.LeftHand, GameConstants.KEY_ANIMATION_HAND_GIVE_PLATE);
    }

    public async Task GivePlateToCustomer()
    {
        Transform.SetParent(null);
        await Toss(Transform, _posTo!.Position);
        ClearPlate();
        EventDispatcher.Instance.PostEvent(EventID.OnServeCustomerComplete);
        _doneServeCustomer?.Invoke();
    }

    /// <summary>Returns the food and the plate itself to their pools.</summary>
    public void ClearPlate()
    {
        ClearPlateForChangeMap();
        SceneObject.SetActive(false);
    }

    /// <summary>Returns the food to its pools.</summary>
    public void ClearPlateForChangeMap()
    {
        foreach (var food in foodsOnPlate.Where(food => food.IsAlive()))
        {
            food.ReturnToPool();
        }

        ClearAllFoodOnPlate();
        OfferUndo(false);
    }

    /// <summary>Lets the food fall off.</summary>
    public void ReleaseFoodOnPlate()
    {
        foreach (var food in foodsOnPlate)
        {
            food.Transform.KillTweens();
            food.Transform.SetParent(null);
            if (food is Ingredient or Beverage)
            {
                food.OnDrop();
            }
        }

        ClearAllFoodOnPlate();
        OfferUndo(false);
    }

    /// <summary>Forgets what was added, leaving the objects alone.</summary>
    public void ClearAllFoodOnPlate()
    {
        foodAndsStatus.Clear();
        foodsOnPlate.Clear();
        foodsSpecialOnPlate = null;
        HideAllEffectOnPlate();
    }

    public void ShowEffectOnPlate(ConsumableDataId id)
    {
        foreach (var effect in effectsOnPlate.Where(effect => effect.id == id))
        {
            effect.obj.SetActive(true);
        }
    }

    public void HideAllEffectOnPlate()
    {
        foreach (var effect in effectsOnPlate)
        {
            effect.obj.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        isMoveToCustomer = false;
        HideAllEffectOnPlate();
    }

    private static void OfferUndo(bool isOffered)
    {
        var view = GameViewsManager.GetView<UIInputView>();
        view.SetActiveButton(view.btnUndo, isOffered);
    }

    private bool Place(Food food)
    {
        switch (food)
        {
            case Ingredient ingredient:
                ingredient.ObjectMoveToTarget(Transform, CalculateNextFoodPosition(ingredient.height), true, null);
                OfferUndo(true);
                break;
            case Beverage:
                food.ObjectMoveToTarget(isHasFoodOnPlate ? posFoodNotIngredient : Transform, true, null);
                break;
            case Spice when !isHasFoodOnPlate && isMoveToCustomer:
                food.ObjectMoveToTarget(Transform, true, null);
                break;
            case Spice spice:
                spice.AnimationSpicePutOnPlate();
                ShowEffectOnPlate(spice.Id);
                return true;
            default:
                return false;
        }

        foodsOnPlate.Add(food);
        return true;
    }

    /// <summary>Where the middle of the next ingredient goes: on top of those that are there.</summary>
    private Vector3 CalculateNextFoodPosition(float stackHeight)
    {
        var stacked = foodsOnPlate.OfType<Ingredient>().Sum(ingredient => ingredient.height);
        return (startFoodPoint?.LocalPosition ?? Vector3.Zero) + Vector3.Up * (stacked + stackHeight / 2);
    }
}
