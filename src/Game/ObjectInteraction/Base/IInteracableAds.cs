namespace ObjectInteraction;

/// <summary>A target that gives something for a rewarded video.</summary>
public interface IInteracableAds
{
    void OnInteractAds();
}
