/*
 * Runs a timer beside the cooking of each item put in. When an item has been placed, its slot's
 * index picks the timer, and the same cooking time constant drives both the draining dial and the
 * item's own cooking. Enabling the machine hides the timers, and each hides itself again once
 * drained.
 */
namespace ObjectInteraction;

/// <summary>Fries whatever is put into it, showing a draining timer for each slot.</summary>
public sealed class AirFryer : FoodMachine
{
    private const float DrainDelay = .5f;
    private const float RattleDelay = 3.5f;
    private const float RattleTime = 1;
    private const float RattleHeight = 10;

    [Authored] internal CustomerOrderWorldUIComponent _customerOrderWorldUIComponent = null!;

    /// <summary>A timer for each slot; its first child is the image that drains.</summary>
    [Authored] internal Transform[] _imgIconTimeCook = null!;

    public override void OnHoverIn()
    {
        if (PlayerController._grabbableObject is Ingredient && TutorialManager.IsTutorialAirFryer)
        {
            TutorialManager.Instance.ShowArrowThrowAirFryer();
        }
    }

    public override void OnHoverOut()
    {
        if (TutorialManager.IsTutorialAirFryer)
        {
            GameViewsManager.GetView<UITutorial>().HideTutorial();
        }
    }

    public override void OnTapToSelect() => OnInteract();

    protected override void PutFoodOnMachineDone(int indexFood)
    {
        // The index is used unchecked, so there must be a timer for each slot, in the same order.
        ShowTimer(_imgIconTimeCook[indexFood]);
        if (TutorialManager.IsTutorialAirFryer)
        {
            TutorialManager.Instance.DoneTutorialAirFryer();
        }

        CurrentFood!.DoneCooking(StatusCooking.DoneAirFryer, GameConstants.TIME_COOK_AIR_FRYER);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var icon in _imgIconTimeCook)
        {
            icon.SceneObject.SetActive(false);
        }
    }

    protected override void OnStarted() =>
        _customerOrderWorldUIComponent.InitializeComponent(Transform, Vector3.Zero, activate: true);

    private void ShowTimer(Transform icon)
    {
        icon.SceneObject.SetActive(true);
        var dial = icon.Occupant<Image>()!;
        dial.FillAmount = 1;
        // The delay is taken off the drain, so .5 s of waiting plus the shortened drain ends
        // exactly one cooking time after the start.
        dial.TweenFill(0, GameConstants.TIME_COOK_AIR_FRYER - DrainDelay)
            .Delay(DrainDelay)
            .Ease(Ease.Linear)
            .OnUpdate(_customerOrderWorldUIComponent.UpdateComponent)
            .OnComplete(() => icon.SceneObject.SetActive(false));
        // Runs apart from the drain, from 3.5 s to 4.5 s after the timer appears.
        icon.PunchPosition(new Vector3(0, RattleHeight, 0), RattleTime).Delay(RattleDelay);
    }
}
