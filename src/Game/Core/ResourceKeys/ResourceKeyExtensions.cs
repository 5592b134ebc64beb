/*
 * Turns a key into a live copy in two steps: the key loads the template, then Copy places it and
 * trims its name. The generic forms look for a component on the finished copy, and the Try forms
 * wrap the same result in an Option. The asynchronous forms differ in how they load; the copying
 * itself is synchronous. A failed load reaches the caller as null or an empty Option.
 */
namespace Brisk.ResourceKeys;

/// <summary>
/// Copies the template that a key names. A copy without the wanted component stays in its scene.
/// </summary>
public static class ResourceKeyExtensions
{
    extension(ResourceKey<Template> key)
    {
        public SceneObject? Instantiate(
            TransformOrScene parent = default, bool inWorldSpace = false, bool trimCloneSuffix = false) =>
            Copy(key.Load(), parent, inWorldSpace, trimCloneSuffix);

        // Null has two meanings here: no copy was made, or the copy exists but lacks a T. Use the
        // plain form when the copy must be reachable in both cases.
        public T? Instantiate<T>(
            TransformOrScene parent = default, bool inWorldSpace = false, bool trimCloneSuffix = false)
            where T : Component => key.Instantiate(parent, inWorldSpace, trimCloneSuffix)?.Find<T>();

        // The implicit conversion to Option turns null into no value.
        public Option<SceneObject> TryInstantiate(
            TransformOrScene parent = default, bool inWorldSpace = false, bool trimCloneSuffix = false) =>
            key.Instantiate(parent, inWorldSpace, trimCloneSuffix);

        public Option<T> TryInstantiate<T>(
            TransformOrScene parent = default, bool inWorldSpace = false, bool trimCloneSuffix = false)
            where T : Component => key.Instantiate<T>(parent, inWorldSpace, trimCloneSuffix);

        // The token covers the load alone. The key swallows the cancellation exception, so a
        // cancelled load gives null and nothing is copied.
        public async Task<SceneObject?> InstantiateAsync(TransformOrScene parent = default,
            bool inWorldSpace = false, bool trimCloneSuffix = false, CancellationToken token = default) =>
            Copy(await key.LoadAsync(token), parent, inWorldSpace, trimCloneSuffix);

        public async Task<T?> InstantiateAsync<T>(TransformOrScene parent = default,
            bool inWorldSpace = false, bool trimCloneSuffix = false, CancellationToken token = default)
            where T : Component =>
            (await key.InstantiateAsync(parent, inWorldSpace, trimCloneSuffix, token))?.Find<T>();

        public async Task<Option<SceneObject>> TryInstantiateAsync(TransformOrScene parent = default,
            bool inWorldSpace = false, bool trimCloneSuffix = false, CancellationToken token = default) =>
            await key.InstantiateAsync(parent, inWorldSpace, trimCloneSuffix, token);

        public async Task<Option<T>> TryInstantiateAsync<T>(TransformOrScene parent = default,
            bool inWorldSpace = false, bool trimCloneSuffix = false, CancellationToken token = default)
            where T : Component => await key.InstantiateAsync<T>(parent, inWorldSpace, trimCloneSuffix, token);
    }

    private static SceneObject? Copy(Template? template, TransformOrScene parent, bool inWorldSpace, bool trim)
    {
        // Transform is null for a scene or a default target, so the copy then starts without a
        // parent.
        if (template?.InstantiateUnder(parent.Transform, inWorldSpace) is not { } copy)
        {
            return null;
        }

        if (parent.IsValid)
        {
            // Scene is null when the target is a transform, which makes this a no-op. A scene that
            // is not loaded fails the test above, and the copy stays where it was created.
            parent.Scene?.Add(copy);
        }

        // Trimming turns "Crate(Clone)" into "Crate".
        return trim ? copy.TrimCloneSuffix() : copy;
    }
}
