namespace Map;

/// <summary>An advertising spot that can be aimed at and does nothing.</summary>
public sealed class ItemAdsRvOnMap : InteractableObject
{
    public override void OnHoverIn()
    {
    }

    public override void OnHoverOut()
    {
    }

    public override void OnInteract()
    {
    }

    public override void OnTapToSelect()
    {
    }
}
