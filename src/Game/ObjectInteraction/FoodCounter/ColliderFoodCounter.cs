/*
 * Turns the player's crossing of a trigger volume into entering or leaving the cooking state, with
 * a toast and a logged event each way; colliders whose object lacks the player tag are ignored.
 */
namespace ObjectInteraction;

/// <summary>The cooking zone: the floor behind the counter from which trays and machines can be used.</summary>
public sealed class ColliderFoodCounter : Component, ITriggerListener
{
    public bool canEnterCook { get; private set; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != GameConstants.TAG_PLAYER)
        {
            return;
        }

        // Set before EnterCook runs, so code reached from that call already reads the player as
        // inside; leaving clears it before OutCook likewise.
        canEnterCook = true;
        PlayerCharacterController.Instance.EnterCook();
        AnalyticManager.LogSessionEvent("enter_cook");
        Toast.Show(GameConstants.NOTIFICATION_ENTER_COOK);
        if (TutorialManager.IsTutorialSelectIngredient)
        {
            TutorialManager.Instance.ShowTutorialTakeChicken();
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != GameConstants.TAG_PLAYER)
        {
            return;
        }

        canEnterCook = false;
        Toast.Show(GameConstants.NOTIFICATION_OUT_COOK);
        AnalyticManager.LogSessionEvent("out_cook");
        PlayerCharacterController.Instance.OutCook();
    }
}
