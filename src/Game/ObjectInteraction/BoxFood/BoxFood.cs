namespace ObjectInteraction;

/// <summary>A delivery box: carried to the counter, emptied there an item at a time, and binned.</summary>
public sealed partial class BoxFood : GrabbableObject, ISave
{
    /// <summary>The values of the saved box lesson from the box being carried onwards.</summary>
    private const int LessonCarried = 3;
    private const int LessonDone = 4;

    /// <summary>How long the aim stays on a box that cannot be taken before the player is told why.</summary>
    private const float ReasonDelay = .5f;

    /// <summary>The box lies on the floor, and a shelf worker may take it.</summary>
    public bool isFreeBox;

    /// <summary>A shelf worker has the box, so the player's buttons and lessons stay out of it.</summary>
    public bool isStaffBox;

    private static UIInfoBoxFood UIInfoBoxFood => GameViewsManager.GetView<UIInfoBoxFood>();

    /// <summary>Tells, once the aim has stayed on the box, why it cannot be taken up.</summary>
    private Tween? _whyNot;

    private bool CanPlayerCarry => PlayerController.StatusPlayer == StatusPlayer.Free;

    private bool IsInLesson => !isStaffBox && TutorialManager.IsTutorialBoxFood;

    public override void OnHoverIn()
    {
        if (!CanPlayerCarry)
        {
            SayWhyNotLater(GameConstants.NOTIFICATION_NOT_GRAB_BOX_FOOD);
            return;
        }

        if (!isStaffBox)
        {
            if (PlayerController.StatusHand == StatusHandPlayer.Free)
            {
                UIInput.SetActiveButton(UIInput.btnInteraction, true);
            }
            else
            {
                SayWhyNotLater(GameConstants.NOTIFICATION_HAND_PLAYER_NOT_FREE);
            }
        }

        if (TryGetRow(out var row))
        {
            UIInfoBoxFood.ShowInfoBoxFood(row.Name, PlayerPrefsSave.GetTotalFoodInBox(Name), row.Sprite);
        }

        if (TutorialManager.IsTutorialBoxFood)
        {
            TutorialManager.Instance.ShowArrowInteractionBoxFood();
        }
    }

    public override void OnHoverOut()
    {
        _whyNot?.Kill();
        _whyNot = null;
        UIInfoBoxFood.HideInfo();
        if (!isStaffBox)
        {
            UIInput.SetActiveButton(UIInput.btnInteraction, false);
        }

        if (TutorialManager.IsTutorialBoxFood)
        {
            GameViewsManager.GetView<UITutorial>().HideTutorial();
        }
    }

    public override void OnInteract()
    {
        if (CanPlayerCarry)
        {
            PlayerController.GrabObject(SceneObject);
        }
    }

    public override void OnTapToSelect() => OnInteract();

    public override void OnGrab()
    {
        base.OnGrab();
        if (IsInLesson)
        {
            TutorialManager.Instance.OnGrapBoxFood();
        }

        if (!isStaffBox)
        {
            UIInput.SetActiveButton(UIInput.btnThrow, true);
            OpenBox();
        }

        isFreeBox = false;
        NoteBoxHandled();
    }

    public override void OnDrop()
    {
        base.OnDrop();
        if (IsInLesson && PlayerPrefsSave.TutorialBoxFood is LessonCarried or LessonDone)
        {
            TutorialManager.Instance.OnDropBoxFood();
            TutorialManager.Instance.PointAtLessonBox(Transform);
        }

        if (!isStaffBox)
        {
            CloseBox();
        }

        HideThrowButton();
        SetFree(true);
        NoteBoxHandled();
    }

    public override void OnMoveRecyleBin()
    {
        // Going back to the pool wipes the staff mark.
        var wasInLesson = IsInLesson;
        base.OnMoveRecyleBin();
        PlayerPrefsSave.ForgetBoxFood(Name);
        if (wasInLesson)
        {
            TutorialManager.Instance.OnRestockCounter();
        }

        GameplayManager.Instance.boxFoodManager.RemoveBoxFood(this);
        NoteBoxHandled();
        HideThrowButton();
    }

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnSaveGame, SaveData);
        SetFree(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        this.RemoveListener(EventID.OnSaveGame, SaveData);
        ReturnItemsToPool();
        SetFree(false);
        EnableCollider = true;
        IsPuttingBack = false;
        ShutFlaps();
    }

    /// <summary>
    /// With no button to press, the player would not learn why nothing happens. The aim only sweeping across the box
    /// says nothing.
    /// </summary>
    private void SayWhyNotLater(string reason)
    {
        _whyNot?.Kill();
        _whyNot = Tweens.After(ReasonDelay, () =>
        {
            _whyNot = null;
            Toast.Show(reason);
        }).For(this);
    }

    /// <summary>Puts off the offer of staff, which is made to a player whose boxes lie untouched.</summary>
    private static void NoteBoxHandled() => MonetizeManager.Instance.lastTimeCarryBoxFood = 0;

    private void SetFree(bool isFree)
    {
        isFreeBox = isFree;
        isStaffBox = false;
    }

    /// <summary>A worker's box, or one landing in the bin, leaves the button to what the player holds.</summary>
    private void HideThrowButton()
    {
        if (PlayerController._grabbableObject is null || PlayerController._grabbableObject == this)
        {
            UIInput.SetActiveButton(UIInput.btnThrow, false);
        }
    }
}
