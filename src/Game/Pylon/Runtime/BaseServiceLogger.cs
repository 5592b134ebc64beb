/*
 * Defines what a destination must offer: one method per kind of event, plus the install id and the
 * user id.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>A destination for everything that <see cref="AnalyticService"/> reports.</summary>
public abstract class BaseServiceLogger
{
    public bool Initialized { get; protected set; }

    /// <summary>
    /// Completes at once. An override that does not call this version must set Initialized itself,
    /// or it stays false.
    /// </summary>
    public virtual Task Initialize()
    {
        Initialized = true;
        return Task.CompletedTask;
    }

    public abstract Task<ExtraParam> GetInstallId();

    /// <summary>
    /// The extras may be null here and in the other methods that take them, so check before
    /// reading.
    /// </summary>
    public abstract void SubscribeProgress(ProgressParam progress, List<ExtraParam>? extras);

    public abstract void SubscribeResource(ResourceParam resource, List<ExtraParam>? extras);

    public abstract void SubscribeAds(AdsParam ads, List<ExtraParam>? extras);

    public abstract void SubscribeCustom(CustomParam custom);

    public abstract void SubscribeUserProperties((string Key, string Value) property);

    public abstract void SubscribeTutorial(TutorialParam tutorial, List<ExtraParam>? extras);

    public abstract void SubscribeItem(ItemParam item, List<ExtraParam>? extras);

    public abstract void SetUserId(string userId);

    public abstract void SubscribeShop(ShopParam shop, List<ExtraParam>? extras);
}
