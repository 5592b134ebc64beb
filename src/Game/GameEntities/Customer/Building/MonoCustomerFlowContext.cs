namespace GameEntities;

/// <summary>Loads customers' templates for the flows.</summary>
public sealed class MonoCustomerFlowContext
{
    public Task<Option<Template>> LoadAssetAsync(string? assetKey, CancellationToken token) =>
        new ResourceKey<Template>(assetKey ?? "").TryLoadAsync(token);
}
