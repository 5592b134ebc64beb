/*
 * Decides what hovering over, tapping or loading the grill leads to. A tap with a full hand goes
 * to OnInteract, which calls PutFoodOnMachineDone once an ingredient has found a slot; any other
 * tap tries EnterGrill, which itself turns an empty grill away with a toast. Hovering over a
 * loaded grill and loading it both end in OfferCooking.
 */
namespace ObjectInteraction;

/// <summary>The grill: loaded like any machine, but it cooks only when the player roasts the food by hand.</summary>
public sealed partial class Grill : FoodMachine
{
    public override void OnHoverIn()
    {
        if (IsHasFoodOnMachine())
        {
            OfferCooking();
        }
        else if (TutorialManager.IsTutorialGrillMachine && PlayerController._grabbableObject is Ingredient)
        {
            TutorialManager.Instance.ShowArrowThrowGrill();
        }
    }

    public override void OnHoverOut()
    {
        UIInput.SetActiveButton(UIInput.btnCook, false);
        if (TutorialManager.IsTutorialGrillMachine)
        {
            GameViewsManager.GetView<UITutorial>().HideTutorial();
        }
    }

    public override void OnTapToSelect()
    {
        if (PlayerController.StatusHand == StatusHandPlayer.Grab)
        {
            OnInteract();
        }
        else
        {
            EnterGrill();
        }
    }

    protected override void PutFoodOnMachineDone(int indexFood) => OfferCooking();

    private void OfferCooking()
    {
        UIInput.SetActiveButton(UIInput.btnCook, true);
        // Each hover over a loaded grill comes through here, so without clearing, the EnterGrill
        // handlers would pile up.
        UIInput.btnCook.ClearListeners();
        UIInput.btnCook.Clicked += EnterGrill;
        if (TutorialManager.IsTutorialGrillMachine)
        {
            TutorialManager.Instance.ShowArrowEnterGrill();
        }
    }
}
