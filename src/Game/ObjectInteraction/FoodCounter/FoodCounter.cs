namespace ObjectInteraction;

/// <summary>A restaurant's counter. It files whatever is brought to it into the tray for that item.</summary>
public sealed class FoodCounter : InteractableObject
{
    /// <summary>The point that customers turn towards.</summary>
    [Authored] public Transform tfLookAt = null!;
    [Authored] internal BaseTray[] _foodTrays = null!;

    /// <summary>Moves the top item of a box into its tray, with a flight of <paramref name="speed"/> seconds.</summary>
    public void MoveBoxFoodToTray(BoxFood boxFood, float speed)
    {
        if (FindTrayWithRoom(boxFood.Id) is not { } tray)
        {
            return;
        }

        if (boxFood.MoveObjectToTray()?.Find<TrayFood>() is { } food)
        {
            food.ChangeStatusFood(StatusFood.OnFoodCounter);
            food.originTray = tray;
            tray.AddFoodInTray(food.SceneObject, speed, food.SettleOnCounter, isFromSave: false);
        }
        else if (boxFood.isStaffBox)
        {
            Toast.Show(GameConstants.NOTIFICATION_BOX_NOT_AVAILABLE);
        }
    }

    public void MoveFoodToTray(Food food, bool isFromPlayer)
    {
        var tray = FindTrayWithRoom(food.Id);
        if (tray is not null && food is TrayFood trayFood)
        {
            // Letting go turns the physics back on, so it comes before the item is settled.
            if (isFromPlayer)
            {
                PlayerController.ReleaseObject();
            }

            food.SettleOnCounter();
            trayFood.originTray = tray;
            tray.AddFoodInTray(food.SceneObject, GameConstants.TIME_OBJECT_MOVE, null, isFromSave: false);
            return;
        }

        if (tray is not null)
        {
            Toast.Show(GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE);
        }

        if (!isFromPlayer)
        {
            // Nobody holds it, so it falls and can be picked up, rather than hang in the air.
            food.Transform.SetParent(null);
            food.OnDrop();
        }
    }

    public List<ConsumableDataId> GetTrayIngredientEmpty() =>
        [.. _foodTrays.Where(tray => tray.GetTotalFood() == 0).Select(tray => tray.Id)];

    public override void OnHoverIn()
    {
        if (PlayerController.StatusPlayer != StatusPlayer.Free || PlayerController._grabbableObject is not BoxFood)
        {
            return;
        }

        UIInput.SetActiveButton(UIInput.btnInteraction, true);
        if (TutorialManager.IsTutorialBoxFood)
        {
            TutorialManager.Instance.ShowArrowInteractionBoxFood();
        }
    }

    public override void OnHoverOut()
    {
        UIInput.SetActiveButton(UIInput.btnInteraction, false);

        // The box lesson counts as unfinished from the very start, when a glance must not wipe the first hints.
        if (TutorialManager.IsTutorialBoxFood && !TutorialManager.IsTutorialCooking)
        {
            GameViewsManager.GetView<UITutorial>().HideTutorial();
        }
    }

    public override void OnInteract()
    {
        switch (PlayerController._grabbableObject)
        {
            case null:
                Toast.Show(GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE);
                break;
            case BoxFood box when PlayerController.StatusPlayer == StatusPlayer.Free:
                MoveBoxFoodToTray(box, GameConstants.TIME_OBJECT_MOVE);
                if (TutorialManager.IsTutorialBoxFood)
                {
                    TutorialManager.Instance.OnRestockCounter();
                }

                break;
            case Food food when PlayerController.StatusPlayer == StatusPlayer.Free:
                MoveFoodToTray(food, isFromPlayer: true);
                break;
        }
    }

    public override void OnTapToSelect() => OnInteract();

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);
        this.RegisterListener(EventID.OnMoveFoodFreeToTray, OnMoveFoodFreeToTray);
    }

    protected override void OnStarted() => RestoreTrays().Forget();

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);
        this.RemoveListener(EventID.OnMoveFoodFreeToTray, OnMoveFoodFreeToTray);
    }

    private async Task RestoreTrays()
    {
        // Trays read the keys of the current restaurant, so they wait for theirs to be the one.
        await Wait.Until(() => GameplayManager.Initialized && IsRunning, DestroyToken);
        foreach (var tray in _foodTrays)
        {
            tray.GetData();
        }
    }

    /// <summary>The item's tray if it can take one more; otherwise tells the player why not.</summary>
    private BaseTray? FindTrayWithRoom(ConsumableDataId id)
    {
        var tray = Array.Find(_foodTrays, tray => tray.Id == id);
        if (tray is not null && tray.IsAvailableTray())
        {
            return tray;
        }

        Toast.Show(
            tray is null ? GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE : GameConstants.NOTIFICATION_TRAY_IS_FULL);
        return null;
    }

    private void OnChangeStatusPlayer(object? status)
    {
        EnableCollider = status is not StatusPlayer.Cook;
        if (status is StatusPlayer.Cook)
        {
            UIInput.SetActiveButton(UIInput.btnInteraction, false);
        }
    }

    private void OnMoveFoodFreeToTray(object? payload)
    {
        if (payload is Food food)
        {
            MoveFoodToTray(food, isFromPlayer: false);
        }
    }
}
