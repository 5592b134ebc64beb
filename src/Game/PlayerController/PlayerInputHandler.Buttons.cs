namespace PlayerController;

// What each action button does.
public sealed partial class PlayerInputHandler
{
    private PlayerCharacterController Player => m_PlayerCharacterController;

    private static void PlayClick() => AudioManager.Play(AudioConstants.SOUND_BUTTON_CLICK);

    private void WireButtons(UIInputView view)
    {
        view.btnJump.Clicked += Player.Jump;
        view.btnUndo.Clicked += Undo;
        view.btnThrow.Clicked += Throw;
        view.btnServe.Clicked += Serve;
        view.btnAttack.Clicked += Attack;
        view.btnInteraction.Clicked += Interact;
        view.btnReward.Clicked += ClaimReward;
        view.btnPutOnPlate.Clicked += PutOnPlate;
    }

    private void Undo()
    {
        PlayClick();
        Player.CurrentPlateManager?.UndoIngredientOnPlate();
    }

    private void Throw()
    {
        PlayClick();
        if (_interactionManager.Target<InteractableObject>() is (FoodMachine or RecycleBin) and var receiver)
        {
            Player.ThrowObjectToTarget(receiver.OnInteract);
        }
        else
        {
            Player.ThrowObject();
        }
    }

    private void Serve()
    {
        PlayClick();
        _interactionManager.Target<CustomerInteraction>()?.OnInteract();
    }

    private void Attack() => (Player._grabbableObject as Weapon)?.Attack();

    private void Interact()
    {
        if (_interactionManager.Target<IInteractable>() is { } target)
        {
            PlayClick();
            target.OnInteract();
        }
    }

    private void ClaimReward()
    {
        if (_interactionManager.Target<IInteracableAds>() is { } offer)
        {
            PlayClick();
            offer.OnInteractAds();
        }
    }

    private void PutOnPlate()
    {
        PlayClick();
        if (Player.CurrentPlateManager is null)
        {
            Toast.Show(GameConstants.NOTIFICATION_PLATE_NOT_FOUND);
        }
        else if (Player._grabbableObject is null)
        {
            PuFoodInteractionOnPlate();
            Player.SetAnimationHand(
                PlayerCharacterController.RightHand, GameConstants.KEY_ANIMATION_HAND_GRAB_TO_PLATE);
        }
        else if (Player._grabbableObject is Food carried)
        {
            PutCarriedOrAimedFoodOnPlate(carried);
            _interactionManager.Target<InteractableObject>()?.OnHoverIn();
        }
    }

    private void PutCarriedOrAimedFoodOnPlate(Food carried)
    {
        if (carried is Ingredient or Spice)
        {
            carried.PutOnPlate();
        }
        else
        {
            PuFoodInteractionOnPlate();
        }
    }

    private void PuFoodInteractionOnPlate()
    {
        if (_interactionManager.Target<Food>() is (Ingredient or Spice) and var food)
        {
            food.FromTrayToPlate();
        }
    }
}
