/*
 * Loads the asset at a path, at once or asynchronously. The two Try methods do the work and catch
 * the exceptions; Load and LoadAsync unwrap their Option into the asset or null. An empty path is
 * answered without touching Resources.
 */
namespace Brisk.ResourceKeys;

/// <summary>The path of an asset of one kind. Loading never throws: every failure is no value.</summary>
public readonly record struct ResourceKey<T>(string? Value) where T : class
{
    public bool IsValid => !string.IsNullOrEmpty(Value);

    public static implicit operator ResourceKey<T>(string? path) => new(path);

    public static explicit operator string?(ResourceKey<T> key) => key.Value;

    public T? Load() => TryLoad().TryValue(out var asset) ? asset : null;

    public Option<T> TryLoad()
    {
        try
        {
            // Both branches are converted to Option, so an asset that was not found and an invalid
            // key look the same to the caller.
            return IsValid ? Resources.Load<T>(Value!) : null;
        }
        catch (Exception)
        {
            return default;
        }
    }

    public async Task<T?> LoadAsync(CancellationToken token = default) =>
        (await TryLoadAsync(token)).TryValue(out var asset) ? asset : null;

    public async Task<Option<T>> TryLoadAsync(CancellationToken token = default)
    {
        try
        {
            // The await must stay inside the try: returning the task itself would let its failure
            // escape the catch. Cancellation ends in the catch too.
            return IsValid ? await Resources.LoadAsync<T>(Value!, token) : null;
        }
        catch (Exception)
        {
            return default;
        }
    }

    public override string ToString() => Value ?? "";
}
