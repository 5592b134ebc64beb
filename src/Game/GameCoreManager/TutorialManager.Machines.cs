namespace GameCoreManager;

/// <summary>The lessons of the air fryer and the grill, each begun by the first order that needs it.</summary>
public sealed partial class TutorialManager
{
    [Authored] internal SceneObject _arrownIngredientAirFryer = null!;
    [Authored] internal SceneObject _arrownAirFryer = null!;
    [Authored] internal SceneObject _arrownIngredientGrill = null!;
    [Authored] internal SceneObject _arrownGrill = null!;
    [Authored] internal SceneObject _arrownGrillPepper = null!;

    /// <summary>
    /// The food that a machine's lesson asks for, and whose hover shows the hand. The arrows are authored over the
    /// chicken, which the first such orders ask for.
    /// </summary>
    public ConsumableId LessonFood { get; private set; } = ConsumableId.Chicken;

    public void StartTutorialAirFryer(ConsumableId? food = null)
    {
        FryerLesson = FryerStep.TakeIngredient;
        HoverOver(_arrownIngredientAirFryer, food);
        _arrownIngredientAirFryer.SetActive(true);
        LogStart("tut_arrow_airfryer_chicken");
    }

    public void ShowArrowSelectIngredientAirFryer() => PointHandAt(InputView.btnInteraction);

    public void ShowTutorialAirFryer()
    {
        FryerLesson = FryerStep.UseMachine;
        LeadTo(_arrownAirFryer, from: _arrownIngredientAirFryer);
        LogDone("tut_arrow_airfryer_chicken");
        LogStart("tut_arrow_airfryer_machine");
    }

    public void ShowArrowThrowAirFryer() => PointHandAt(InputView.btnThrow);

    /// <summary>Its customer left before the food was taken: the next order for the air fryer begins it again.</summary>
    public void PutOffTutorialAirFryer()
    {
        FryerLesson = FryerStep.NotStarted;
        SetActive(false, _arrownIngredientAirFryer);
        HideHintAndPointer();
    }

    public void DoneTutorialAirFryer()
    {
        FryerLesson = FryerStep.Done;
        SetActive(false, _arrownIngredientAirFryer, _arrownAirFryer);
        HideHintAndPointer();
        LogDone("tut_arrow_airfryer_machine");
    }

    public void StartTutorialGrill(ConsumableId? food = null)
    {
        if (IsTutorialAirFryer)
        {
            DoneTutorialAirFryer();
        }

        GrillLesson = GrillStep.TakeIngredient;
        HoverOver(_arrownIngredientGrill, food);
        _arrownIngredientGrill.SetActive(true);
        LogStart("tut_arrow_grill_chicken");
    }

    public void ShowArrowGrabGrill() => PointHandAt(InputView.btnInteraction);

    /// <summary>Its customer left before the food was taken: the next order for the grill begins it again.</summary>
    public void PutOffTutorialGrill()
    {
        GrillLesson = GrillStep.NotStarted;
        SetActive(false, _arrownIngredientGrill);
        HideHintAndPointer();
    }

    public void ShowTutorialGrill()
    {
        GrillLesson = GrillStep.UseMachine;
        LeadTo(_arrownGrill, from: _arrownIngredientGrill);
        LogDone("tut_arrow_grill_chicken");
        LogStart("tut_arrow_grill_machine");
    }

    public void ShowArrowThrowGrill()
    {
        PointHandAt(InputView.btnThrow);
        LogStart("tut_arrow_btn_throw_grill");
    }

    public void ShowArrowEnterGrill()
    {
        PointHandAt(InputView.btnCook);
        LogDone("tut_arrow_btn_throw_grill");
        LogStart("tut_arrow_btn_enter_grill");
    }

    public void HideArrowGrill()
    {
        SetActive(false, _arrownGrill, _arrownIngredientGrill);
        Pointer.HideArrowLookAt();
        LogDone("tut_arrow_btn_enter_grill");
        LogDone("tut_arrow_grill_machine");
    }

    public void ShowArrowGrillPepper()
    {
        GrillLesson = GrillStep.TakePepper;
        LeadTo(_arrownGrillPepper, from: [_arrownGrill, _arrownIngredientGrill]);
        LogStart("tut_arrow_grill_pepper");
    }

    public void DoneTutorialGrill()
    {
        GrillLesson = GrillStep.Done;
        SetActive(false, _arrownIngredientGrill, _arrownGrill, _arrownGrillPepper);
        HideHintAndPointer();
        LogDone("tut_arrow_grill_pepper");
    }

    /// <summary>Moves an arrow from the tray it hovers over to the same place over the tray of the food.</summary>
    private void HoverOver(SceneObject arrow, ConsumableId? food)
    {
        LessonFood = food ?? LessonFood;
        var trays = CurrentMap.FindAllInChildren<BaseTray>(includeInactive: true)
            .Where(tray => tray.Id.Kind == ConsumableKind.Ingredient)
            .ToList();
        var at = arrow.Transform.Position;
        var under = trays.MinBy(tray => Vector2.Distance(tray.Transform.Position.XZ, at.XZ));
        var target = trays.FirstOrDefault(tray => tray.Id.SubId == LessonFood);
        if (under is not null && target is not null)
        {
            arrow.Transform.Position = at + target.Transform.Position - under.Transform.Position;
        }
    }

    private static void LeadTo(SceneObject arrow, params SceneObject[] from)
    {
        Hints.HideTutorial();
        SetActive(false, from);
        arrow.SetActive(true);
        Pointer.ShowLookAt(arrow.Transform);
    }

    /// <summary>The food in the hand or on a machine is not saved, so a machine's lesson resumes at the food.</summary>
    private void ResumeMachineLessons()
    {
        if (IsTutorialAirFryer)
        {
            StartTutorialAirFryer();
        }

        if (IsTutorialGrillIngredient || IsTutorialGrillMachine)
        {
            StartTutorialGrill();
        }
    }
}
