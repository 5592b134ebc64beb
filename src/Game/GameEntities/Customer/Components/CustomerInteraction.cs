/*
 * Turns aiming at and tapping a customer into a serving, either of the whole plate or of one food
 * in hand. OnInteract chooses the path; both switch off object detection, pass the served items
 * through Judge to the order component, and switch detection on again at the end. The inherited
 * isIgnoreInteract is the gate against a second serving, and CustomerOrderComponent opens and
 * closes the same flag through CanReceiveOrder.
 */
namespace GameEntities;

/// <summary>The part of a customer that the shopkeeper aims at to serve the plate, or the one food in hand.</summary>
public sealed class CustomerInteraction : InteractableObject
{
    /// <summary>
    /// Seconds for a food put down from the hand to settle before the plate is counted.
    /// </summary>
    private const float PlateSettleSeconds = .7f;

    [Authored] internal CustomerOrderComponent _customerOrderComponent = null!;
    [Authored] internal Transform _transformFeed = null!;

    /// <summary>
    /// Without a plate the comparison with null gives false, so no plate and an empty plate both
    /// count as no dish.
    /// </summary>
    private static bool HasDish => PlayerController.CurrentPlateManager?.GetFoodAndStatuses().Count > 0;

    private static UITutorial TutorialView => GameViewsManager.GetView<UITutorial>();

    public override void OnHoverIn()
    {
        UIInput.SetActiveButton(UIInput.btnServe, true);
        if (TutorialManager.IsTutorialServeCustomer && (PlayerController._grabbableObject is Food || HasDish))
        {
            TutorialView.ShowTutButton(UIInput.btnServe.SceneObject);
        }
    }

    public override void OnHoverOut()
    {
        UIInput.SetActiveButton(UIInput.btnServe, false);
        if (TutorialManager.IsTutorialServeCustomer)
        {
            TutorialView.HideTutorial();
        }
    }

    public override void OnInteract()
    {
        if (isIgnoreInteract)
        {
            return;
        }

        UIInput.SetActiveButton(UIInput.btnServe, false);
        // The plate goes first: with food on the plate and another in hand, the one in hand is
        // added to the plate and not thrown.
        if (HasDish)
        {
            GivePlateToCustomer(PlayerController.CurrentPlateManager!).Forget();
        }
        else if (PlayerController._grabbableObject is Food food)
        {
            GiveFoodCustomer(food).Forget();
        }
        else
        {
            Toast.Show(PlayerController.CurrentPlateManager is null
                ? GameConstants.NOTIFICATION_PLATE_NOT_FOUND
                : GameConstants.NOTIFICATION_EMPTY_FOOD);
        }
    }

    public override void OnTapToSelect() => OnInteract();

    private static void ResumeAiming() => InteractionManager.EnableDetectObject(true);

    private async Task GivePlateToCustomer(PlateManager plate)
    {
        // Checked before anything is switched off, so this return has nothing to undo.
        if (PlayerController._grabbableObject is BoxFood)
        {
            Toast.Show(GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE);
            return;
        }

        InteractionManager.EnableDetectObject(false);
        plate.isMoveToCustomer = true;
        if (PlayerController._grabbableObject is Food)
        {
            PlayerController.PutFoodOnPlate();
            // Closes the gate for the waits below, during which another tap would start a second
            // serving.
            isIgnoreInteract = true;
            await Wait.Until(() => PlayerController._grabbableObject is null);
            await Wait.Seconds(PlateSettleSeconds);
        }

        // Asked again because the plate's content may have changed during the waits.
        if (!HasDish)
        {
            Toast.Show(GameConstants.NOTIFICATION_EMPTY_FOOD);
            plate.isMoveToCustomer = false;
            CallOffServing();
            return;
        }

        // Judging closes the gate by way of CanReceiveOrder, also when the plate was served
        // without a wait.
        Judge(plate.GetFoodAndStatuses().AsSpanUnsafe());
        plate.ServeCustomer(_transformFeed, ResumeAiming);
    }

    private async Task GiveFoodCustomer(Food food)
    {
        InteractionManager.EnableDetectObject(false);
        isIgnoreInteract = true;
        Tween? flight = null;
        PlayerController.ThrowObjectToTarget(() => flight = Toss(food));
        // Toss runs as the throw's callback and releases the food, which ends this wait. If the
        // food left the hand in another way, flight is still null.
        await Wait.Until(() => PlayerController._grabbableObject != food);
        if (flight is null)
        {
            // The food was taken out of the hand during the wind-up.
            CallOffServing();
            return;
        }

        // The food goes back to the pool only after its flight, as the tween is still moving it
        // until then.
        await Wait.Until(() => !flight.IsActive);
        food.ReturnToPool();
        ResumeAiming();
    }

    private Tween Toss(Food food)
    {
        // The verdict falls when the food leaves the hand, not when it lands.
        Judge([FoodAndStatus.GetFoodAndStatus(food)]);
        PlayerController.ReleaseObject();
        // Collider and physics are taken out of play so that the tween alone moves the food.
        food.EnableCollider = false;
        food.rb.IsKinematic = true;
        return PlateManager.Toss(food.Transform, _transformFeed.Position);
    }

    private void Judge(ReadOnlySpan<FoodAndStatus> served)
    {
        if (TutorialManager.IsTutorialCooking)
        {
            TutorialManager.Instance.DoneTutorial();
        }

        _customerOrderComponent.ProcessOrderItems(served);
        AchievementManager.Instance.UpdateAchievement(MissionIds.ServeCustomer, 1);
    }

    private void CallOffServing()
    {
        isIgnoreInteract = false;
        ResumeAiming();
    }
}
