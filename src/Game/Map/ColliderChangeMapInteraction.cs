/*
 * Starts the change of restaurant when the player's collider enters, and if the arrow to the
 * passage is still showing, clears it and saves that it was followed, so later entries skip that
 * step.
 */
namespace Map;

/// <summary>The passage to the other restaurant.</summary>
public sealed class ColliderChangeMapInteraction : Component, ITriggerListener
{
    private const int ArrowShown = 0;
    private const int ArrowFollowed = 2;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != GameConstants.TAG_PLAYER)
        {
            return;
        }

        GameplayManager.Instance.ChangeMap().Forget();
        if (PlayerPrefsSave.TutorialUnlockMap2 == ArrowShown)
        {
            TutorialManager.Instance.ClearArrowTutorialToMap2();
            PlayerPrefsSave.TutorialUnlockMap2 = ArrowFollowed;
        }
    }
}
