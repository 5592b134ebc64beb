namespace GameCoreManager;

/// <summary>The lessons of the first purchase and of its box.</summary>
public sealed partial class TutorialManager
{
    private const float ShopLookSeconds = 2;
    private const float BoxLookSeconds = 3;
    private const float CameraReturnSeconds = 1;
    private const float BoxArrowHeight = 2.5f;
    private const float NearCounter = 5;

    /// <summary>How many customers have begun to leave before the shop lesson points at the shop.</summary>
    internal const int CustomersBeforeShopLesson = 2;

    private static readonly int s_particleBuy = ParticlesController.GetHash("prefab-click-object");

    [Authored] internal SceneObject _arrownEnterShop = null!;
    [Authored] internal SceneObject arrownBoxFood = null!;
    [Authored] internal SceneObject camBoxFood = null!;
    [Authored] internal SceneObject arrownFlowBoxFood = null!;
    [Authored] internal Transform _posArrowBoxFoodToCounter = null!;
    [Authored] internal SceneObject[] arrowCounters = null!;

    private bool _isShowArrowEnterShop;
    private Routine? _counterCheck;
    private Routine? _droppedBoxCheck;

    /// <summary>What the lesson asks the player to buy.</summary>
    private static ConsumableDataId ConsumableDataIdShop => new(ConsumableKind.Ingredient, ConsumableId.Chicken);

    public void ShowArrowEnterShop()
    {
        if (_isShowArrowEnterShop)
        {
            return;
        }

        _isShowArrowEnterShop = true;
        DelayLookatShop();
        _arrownEnterShop.SetActive(true);
        LogStart("tut_shop_arrow_enter");
    }

    /// <summary>A shop lesson whose arrow was up when the game was quit points at the shop again at once.</summary>
    private void ResumeShopLesson()
    {
        if (IsTutorialShop && PlayerPrefsSave.COUNT_CUSTOMERS >= CustomersBeforeShopLesson)
        {
            ShowArrowEnterShop();
        }
    }

    public void ShowArrowBuyChicken()
    {
        PointHandAt(InputView.btnInteraction);
        LogStart("tut_shop_arrow_buy");
    }

    public void ShowParticleIngredient()
    {
        if (CurrentMap.shopInteraction.GetItemShopInteraction(ConsumableDataIdShop) is { } item)
        {
            ParticlesController.PlayParticle(s_particleBuy)?.SetPosition(item.TfParticleClick.Position);
        }

        LogDone("tut_shop_arrow_enter");
    }

    public void DoneTutorialShop()
    {
        ShopLesson = Basics.Done;
        BoxLesson = BoxStep.Armed;
        _arrownEnterShop.SetActive(false);
        Hints.HideTutorial();
        LogDone("tut_shop_arrow_buy");
    }

    /// <summary>Points at a delivered box, or without one shows the yard where it will land.</summary>
    public void ShowArrowBoxFood(Transform? box)
    {
        if (box.IsAlive())
        {
            arrownFlowBoxFood.Transform.LocalPosition = Vector3.Up * BoxArrowHeight;
            arrownFlowBoxFood.SetActive(true);
            BoxLesson = BoxStep.PointedAt;
        }
        else
        {
            DelayLookatBoxFood();
        }

        arrownBoxFood.SetActive(true);
        LogStart("tut_show_arrow_box_food");
    }

    public void DoneTutorialBoxFood()
    {
        // A quick player has the box in hand before the camera is back, and must not be sent a step backwards.
        if (BoxLesson < BoxStep.PointedAt)
        {
            BoxLesson = BoxStep.PointedAt;
        }

        LogDone("tut_show_arrow_box_food");
    }

    public void ShowArrowInteractionBoxFood() => PointHandAt(InputView.btnInteraction);

    public void OnGrapBoxFood()
    {
        StopPointingAtDroppedBox();
        arrownBoxFood.SetActive(false);
        SetActive(true, arrowCounters);
        Hints.HideTutorial();
        BoxLesson = BoxStep.Carried;
        DrawArrowTutorialToCounter();
        Pointer.ShowLookAt(_posArrowBoxFoodToCounter);
        LogStart("tut_show_arrow_counter");
    }

    public void OnDropBoxFood()
    {
        SetActive(false, arrowCounters);
        _counterCheck?.Stop();
        directionArrow.EndDraw();
        Pointer.HideArrowLookAt();
    }

    /// <summary>
    /// A lesson box that lies about with nothing else pointing at it, having been let go on the way to the counter (as
    /// entering the cook's place does) or found there again after a restart, has an arrow over it until it is taken up.
    /// </summary>
    public void PointAtLessonBox(Transform box)
    {
        if (BoxLesson is BoxStep.NotArmed or BoxStep.Done)
        {
            return;
        }

        _droppedBoxCheck?.Stop();
        arrownFlowBoxFood.SetActive(true);
        _droppedBoxCheck = this.Every(0, () =>
        {
            if (box.IsAlive() && box.SceneObject.ActiveInHierarchy)
            {
                arrownFlowBoxFood.Transform.Position = box.Position + Vector3.Up * BoxArrowHeight;
            }
            else
            {
                StopPointingAtDroppedBox();
            }
        });
    }

    public void OnRestockCounter()
    {
        StopPointingAtDroppedBox();
        OnDropBoxFood();
        BoxLesson = BoxStep.Done;
        arrownBoxFood.SetActive(false);
        Hints.HideTutorial();
        LogDone("tut_show_arrow_counter");
    }

    private void StopPointingAtDroppedBox()
    {
        _droppedBoxCheck?.Stop();
        _droppedBoxCheck = null;
        arrownFlowBoxFood.SetActive(false);
    }

    private static float DistanceTo(Transform place) => Vector3.Distance(Player.Transform.Position, place.Position);

    private void DelayLookatShop() => LookThrough(CurrentMap.shopInteraction.cameraShop, ShopLookSeconds);

    private void DelayLookatBoxFood() => LookThrough(camBoxFood, BoxLookSeconds, DoneTutorialBoxFood);

    private void LookThrough(SceneObject camera, float seconds, Action? done = null)
    {
        Player.cameraHand.SceneObject.SetActive(false);
        camera.SetActive(true);
        Later(seconds, () =>
        {
            camera.SetActive(false);
            done?.Invoke();
            Later(CameraReturnSeconds, () => Player.cameraHand.SceneObject.SetActive(true));
        });
    }

    private void DrawPathTo(Transform target)
    {
        directionArrow.startPos = Player.posArrowForTut;
        directionArrow.target = target;
        directionArrow.Draw();
    }

    private void DrawArrowTutorialToCounter()
    {
        DrawPathTo(_posArrowBoxFoodToCounter);
        _counterCheck?.Stop();
        _counterCheck = this.Every(0, () =>
        {
            if (DistanceTo(_posArrowBoxFoodToCounter) < NearCounter)
            {
                directionArrow.EndDraw();
            }
            else
            {
                directionArrow.Draw();
            }
        });
    }
}
