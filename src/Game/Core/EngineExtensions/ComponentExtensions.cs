/*
 * Lets code that holds a component act on its scene object without naming it, mostly by forwarding
 * to the scene object's extension of the same name. FillParent and EnableAsync do their own work,
 * on the rectangle and on the component's Enabled flag.
 */
namespace Brisk.EngineExtensions;

/// <summary>Conveniences on components.</summary>
public static class ComponentExtensions
{
    public static void DetachParent(this Component self, bool worldPositionStays = true) =>
        self.SceneObject.DetachParent(worldPositionStays);

    public static T TrimCloneSuffix<T>(this T self) where T : Component
    {
        // Cuts the last seven characters of the scene object's name, so call it once per copy. The
        // component is returned for chaining.
        self.SceneObject.TrimCloneSuffix();
        return self;
    }

    public static void ThrowIfComponentInvalid(this Component? self) => self.ThrowIfInvalid();

    /// <summary>Makes it a child that covers the parent exactly.</summary>
    public static void FillParent(this RectTransform self, RectTransform parent)
    {
        // The parent comes first, since the values below are relative to it. Anchors at opposite
        // corners with a zero size delta leave no margin.
        self.SetParent(parent, keepWorldPose: false);
        (self.AnchorMin, self.AnchorMax, self.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(.5f));
        (self.SizeDelta, self.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        (self.LocalRotation, self.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    public static Task ActivateAsync(this Component self, int delayFrames = 1) =>
        self.SceneObject.ActivateAsync(delayFrames);

    /// <summary>Disables the component, and enables it again some frames later.</summary>
    public static async Task EnableAsync(this Component self, int delayFrames = 1)
    {
        // This runs before the first await, so the component is already off when the caller gets
        // the task. With a delay of 0 or less it is also on again by then.
        self.Enabled = false;
        if (delayFrames > 0)
        {
            await Wait.Frames(delayFrames);
        }

        self.Enabled = true;
    }

    public static T GetOrAddComponent<T>(this Component self) where T : Component, new() =>
        self.SceneObject.GetOrAddComponent<T>();
}
