namespace Monetization;

/// <summary>Something in the world whose only use is the reward button that it offers while it is aimed at.</summary>
public abstract class VideoOfferObject : InteractableObject, IInteracableAds
{
    public override void OnHoverIn() => UIInput.SetActiveButtonReward(true);

    public override void OnHoverOut() => UIInput.SetActiveButtonReward(false);

    public sealed override void OnInteract()
    {
    }

    public sealed override void OnTapToSelect()
    {
    }

    public abstract void OnInteractAds();
}
