/*
 * Configures and starts the attribution service in one call to Initialize, using the key, app id
 * and debug flag held from construction.
 */
using Pylon.Analytics.Runtime.UserId;

namespace Pylon.Analytics.Runtime.Attribution;

/// <summary>Starts the attribution service under the player's identity.</summary>
public sealed class AttributionService(string devKey, string appID, bool isDebug)
{
    private readonly string _devKey = devKey;
    private readonly string _appID = appID;
    private readonly bool _isDebug = isDebug;

    public string AttributionId => OutsideServices.Current.Attribution.Id;

    public void Initialize()
    {
        var attribution = OutsideServices.Current.Attribution;
        attribution.IsDebug = _isDebug;
        attribution.Initialize(_devKey, _appID, CreateAttributionObject());
        // Set before Start, so that the service already has the player's id when it starts.
        attribution.SetCustomerUserId(UserIdController.UserId.ToString());
        attribution.Start();
    }

    public AttributionObject CreateAttributionObject()
    {
        var receiver = SceneObject.Create(nameof(AttributionObject));
        // The receiver has to outlive the current scene, because an answer may arrive after a
        // scene change.
        receiver.KeepAcrossScenes();
        return receiver.Add<AttributionObject>();
    }
}
