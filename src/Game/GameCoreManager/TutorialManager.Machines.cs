namespace GameCoreManager;

/// <summary>The lessons of the air fryer and the grill, each begun by the first order that needs it.</summary>
public sealed partial class TutorialManager
{
    [Authored] internal SceneObject _arrownIngredientAirFryer = null!;
    [Authored] internal SceneObject _arrownAirFryer = null!;
    [Authored] internal SceneObject _arrownIngredientGrill = null!;
    [Authored] internal SceneObject _arrownGrill = null!;
    [Authored] internal SceneObject _arrownGrillPepper = null!;

    public void StartTutorialAirFryer()
    {
        FryerLesson = FryerStep.TakeIngredient;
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

    public void DoneTutorialAirFryer()
    {
        FryerLesson = FryerStep.Done;
        SetActive(false, _arrownIngredientAirFryer, _arrownAirFryer);
        HideHintAndPointer();
        LogDone("tut_arrow_airfryer_machine");
    }

    public void StartTutorialGrill()
    {
        if (IsTutorialAirFryer)
        {
            DoneTutorialAirFryer();
        }

        GrillLesson = GrillStep.TakeIngredient;
        _arrownIngredientGrill.SetActive(true);
        LogStart("tut_arrow_grill_chicken");
    }

    public void ShowArrowGrabGrill() => PointHandAt(InputView.btnInteraction);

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

    private static void LeadTo(SceneObject arrow, params SceneObject[] from)
    {
        Hints.HideTutorial();
        SetActive(false, from);
        arrow.SetActive(true);
        Pointer.ShowLookAt(arrow.Transform);
    }

    private void ResumeMachineLessons()
    {
        if (IsTutorialAirFryerIngredient)
        {
            StartTutorialAirFryer();
        }
        else if (IsTutorialPutAirFryer)
        {
            ShowTutorialAirFryer();
        }

        if (IsTutorialGrillIngredient)
        {
            StartTutorialGrill();
        }
        else if (IsTutorialGrillMachine)
        {
            ShowTutorialGrill();
        }
    }
}
