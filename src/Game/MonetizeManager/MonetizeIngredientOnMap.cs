namespace Monetization;

/// <summary>A pick-up point: for a video, a courier takes a dozen of its item from here to the counter.</summary>
public sealed class MonetizeIngredientOnMap : VideoOfferObject
{
    public const int ItemCount = 12;

    [Authored] internal ConsumableDataId _id;

    public override void OnInteractAds() => WatchVideo();

    private void WatchVideo() => AdManager.OfferReward(AdPlacement.OrderIngredientOnMap, () =>
    {
        MonetizeManager.Instance.SpawnNpcShipFood(_id, Transform, ItemCount).Forget();
        SceneObject.SetActive(false);
        AudioManager.Play(AudioConstants.SOUND_ITEMADS);
        UIInput.SetActiveButtonReward(false);
    });
}
