namespace GameEntities;

/// <summary>Loads body templates by their resources path.</summary>
public sealed class MonoBodyFlowContext
{
    public Task<Option<Template>> LoadAssetAsync(string? assetKey, CancellationToken token) =>
        new ResourceKey<Template>(assetKey ?? "").TryLoadAsync(token);
}
