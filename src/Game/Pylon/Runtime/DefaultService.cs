/*
 * Turns each reported event into one line of debug text by way of the parameter's own ToString.
 * Extras passed along with an event are left out of the line. Start-up is inherited from the base
 * class, so it finishes at once and only sets the flag.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>The logger that writes each call as a debug line.</summary>
public sealed class DefaultService : BaseServiceLogger
{
    /// <summary>
    /// The id is at hand without waiting, so the task returned is already complete.
    /// </summary>
    public override Task<ExtraParam> GetInstallId() =>
        Task.FromResult(new ExtraParam("engine_device_unique_Id", OutsideServices.DeviceId));

    public override void SubscribeProgress(ProgressParam progress, List<ExtraParam>? extras) =>
        Log.Debug($"Pylon Log Progress: {progress}");

    public override void SubscribeResource(ResourceParam resource, List<ExtraParam>? extras) =>
        Log.Debug($"Pylon Log Resource: {resource}");

    /// <summary>
    /// AdsParam's ToString omits Status, so the status of a button click does not show in this
    /// line.
    /// </summary>
    public override void SubscribeAds(AdsParam ads, List<ExtraParam>? extras) => Log.Debug($"Pylon Log Ads: {ads}");

    /// <summary>
    /// Custom events appear under the word "First", which is what to search for in the log.
    /// </summary>
    public override void SubscribeCustom(CustomParam custom) => Log.Debug($"Pylon Log First: {custom}");

    public override void SubscribeUserProperties((string Key, string Value) property) =>
        Log.Debug($"Pylon Set User Properties: {property.Key} - {property.Value}");

    public override void SubscribeTutorial(TutorialParam tutorial, List<ExtraParam>? extras) =>
        Log.Debug($"Pylon Log Tutorial: {tutorial}");

    public override void SubscribeItem(ItemParam item, List<ExtraParam>? extras) =>
        Log.Debug($"Pylon Log Item: {item}");

    public override void SetUserId(string userId) => Log.Debug($"Pylon User Id: {userId}");

    public override void SubscribeShop(ShopParam shop, List<ExtraParam>? extras) =>
        Log.Debug($"Pylon Log Shop: {shop}");
}
