namespace GameCoreManager;

/// <summary>
/// Guides a first play. It is no script: the places of the game call a step when the player has done what was asked,
/// and the step moves the arrows and hints on. This file holds looking, walking and the first cooking lesson.
/// </summary>
public sealed partial class TutorialManager : SingletonBehaviour<TutorialManager>
{
    /// <summary>The seconds of walking that finish that lesson.</summary>
    public const float timeDoneTutorialControlMovement = .2f;

    /// <summary>The seconds of looking around that finish that lesson.</summary>
    public const float timeDoneTutorialCameraMovement = .2f;

    private const float CameraHintDelay = .5f;
    private const float MoveHintDelay = 1;

    [Authored] internal DirectionArrow directionArrow = null!;
    [Authored] internal ArrowTutorial[] _arrowTutorials = null!;

    private static UIInputView InputView => GameViewsManager.GetView<UIInputView>();

    private static UITutorial Hints => GameViewsManager.GetView<UITutorial>();

    private static UINotificationView Pointer => GameViewsManager.GetView<UINotificationView>();

    private static PlayerCharacterController Player => PlayerCharacterController.Instance;

    private static MapItem CurrentMap => MapManager.Instance.GetCurrentMap();

    /// <summary>Takes up the first three lessons where they stand, when play starts.</summary>
    public async Task ShowTutorial()
    {
        // The HUD is first drawn in this frame, and the first two lessons hide its menu buttons only later.
        if (IsTutorialCameraMovement || IsTutorialControlMovement)
        {
            GameViewsManager.GetView<UIMainView>().HideButtonsAtOnce();
        }

        await GameViewsManager.WhenInitialized(DestroyToken);
        if (IsTutorialCameraMovement)
        {
            HideControls(InputView.btnUndo, InputView.fixedTouchField, InputView.variableJoystick);
            ShowTutorialCameraMovement();
        }
        else if (IsTutorialControlMovement)
        {
            HideControls(InputView.variableJoystick, InputView.btnUndo);
            ShowTutorialControlMovement();
        }
        else if (IsTutorialCooking)
        {
            HideControls(InputView.btnUndo);

            // Food in the hand and on the plate is not saved, so a dish begun before quitting starts afresh.
            if (CookLesson is CookStep.TakeIngredient or CookStep.PutOnPlate or CookStep.Serve)
            {
                CookLesson = CookStep.Armed;
            }

            ShowTutorialCooking();
        }
    }

    public void ShowTutorialCameraMovement()
    {
        Later(CameraHintDelay, () =>
        {
            InputView.fixedTouchField.SceneObject.SetActive(true);
            ShowOtherButtons(false);
            Hints.ShowTutorialCameraMovement();
        });
        LogStart("tut_camera");
    }

    public void DoneTutorialCameraMovement()
    {
        CameraLesson = Basics.Done;
        MoveLesson = Basics.Running;
        Hints.HideTutorial();
        LogDone("tut_camera");
    }

    public void ShowTutorialControlMovement()
    {
        Later(MoveHintDelay, () =>
        {
            InputView.variableJoystick.SceneObject.SetActive(true);
            ShowOtherButtons(false);
            Hints.ShowTutorialControlMovement();
        });
        LogStart("tut_control");
    }

    public void DoneTutorialControlMovement()
    {
        ShowOtherButtons(true);
        MoveLesson = Basics.Done;
        CookLesson = CookStep.Armed;
        Hints.HideTutorial();
        LogDone("tut_control");
    }

    public void ShowTutorialCooking()
    {
        if (IsTutorialEnterCook)
        {
            CookLesson = CookStep.EnterCook;
            ShowArrow(ArrowTutorialStep.ArrowEnterCook);
            LogStart("tut_arrow_enter_cook");
        }
    }

    public void ShowTutorialTakeChicken()
    {
        ShowArrow(ArrowTutorialStep.ArrowIngredient);
        CookLesson = CookStep.TakeIngredient;
        LogDone("tut_arrow_enter_cook");
        LogStart("tut_arrow_chicken_first_cook");
    }

    /// <summary>The plate was emptied before the customer had it: the lesson takes up again at the food to take.</summary>
    public void BackToTakeChicken()
    {
        Hints.HideTutorial();
        ShowArrow(ArrowTutorialStep.ArrowIngredient);
        CookLesson = CookStep.TakeIngredient;

        // The hand comes as the aim reaches the chicken, and the aim often rests on one already.
        if (InteractionManager.Instance.Target<Ingredient>()?.Id.SubId == LessonFood)
        {
            ShowArrowSelectIngredient();
        }
    }

    public void ShowArrowSelectIngredient() => PointHandAt(InputView.btnInteraction);

    public void ShowTutorialPutChickenToPlate()
    {
        CookLesson = CookStep.PutOnPlate;
        ShowArrow(ArrowTutorialStep.ArrowPutOnPlate);
        LogDone("tut_arrow_chicken_first_cook");
        LogStart("tut_first_cook_arrow_plate");
    }

    public void ShowTutorialServeCustomer()
    {
        // Food put on the plate straight from its tray skips the step that stops pointing at the tray.
        Hints.HideTutorial();
        Pointer.HideArrowLookAt();
        ShowArrow(ArrowTutorialStep.ArrowCustomer);
        CookLesson = CookStep.Serve;
        LogDone("tut_first_cook_arrow_plate");
        LogStart("tut_first_cook_arrow_customer");
    }

    public void DoneTutorial()
    {
        HideHintAndPointer();
        HideCookingArrows();
        CookLesson = CookStep.Done;
        ShopLesson = Basics.Running;
        LogDone("tut_first_cook_arrow_customer");
    }

    protected override void OnStarted()
    {
        if (CameraLesson == Basics.NotStarted)
        {
            CameraLesson = Basics.Running;
        }

        DrawArrowTutorialToMap2();
        ResumeShopLesson();
        ResumeMachineLessons();
    }

    private static void LogStart(string id) =>
        AnalyticManager.LogEvent("pylon_tutorial_start", new EventParameter("tut_id", id));

    private static void LogDone(string id) =>
        AnalyticManager.LogEvent("pylon_tutorial_complete", new EventParameter("tut_id", id));

    private static void PointHandAt(Button button) => Hints.ShowTutButton(button.SceneObject);

    private static void HideHintAndPointer()
    {
        Hints.HideTutorial();
        Pointer.HideArrowLookAt();
    }

    private static void HideControls(params Component[] controls) =>
        Array.ForEach(controls, static control => control.SceneObject.SetActive(false));

    private static void SetActive(bool active, params SceneObject[] arrows) =>
        Array.ForEach(arrows, arrow => arrow.SetActive(active));

    private static void ShowOtherButtons(bool shown)
    {
        InputView.HideButtonForTutorial(shown);
        GameViewsManager.GetView<UIMainView>().HideButtonForTutorial(shown);
    }

    private void Later(float unscaledSeconds, Action call) => Tweens.AfterUnscaled(unscaledSeconds, call).For(this);

    private void HideCookingArrows() =>
        Array.ForEach(_arrowTutorials, static arrow => arrow.target.SceneObject.SetActive(false));

    private void ShowArrow(ArrowTutorialStep step)
    {
        HideCookingArrows();
        if (step == ArrowTutorialStep.ArrowPutOnPlate)
        {
            Pointer.HideArrowLookAt();
            PointHandAt(InputView.btnPutOnPlate);
            return;
        }

        if (step == ArrowTutorialStep.ArrowIngredient)
        {
            Pointer.ShowLookAt(CurrentMap.targetLookAtForTutorialIngredient);
        }

        _arrowTutorials.First(arrow => arrow.step == step).target.SceneObject.SetActive(true);
    }
}
