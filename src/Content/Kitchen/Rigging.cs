namespace SizzleStreet.Content.Kitchen;

/// <summary>The unseen parts of the kitchen's equipment: what is aimed at, walked into and put into.</summary>
internal static class Rigging
{
    /// <summary>Gives the object a box that the aim hits. Unless it is solid, everything else passes through.</summary>
    public static SceneObject AimedAt(this SceneObject target, Bounds box, bool isSolid = false)
    {
        target.Layer = GameLayers.Interactable;
        return target.With(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = !isSolid });
    }

    /// <summary>Adds a slot in which food lies a little smaller than it is, so that it fits.</summary>
    public static Transform FoodSlot(this SceneObject machine, Vector3 at, float scale) =>
        machine.Marker("Slot", at).SceneObject.Scaled(scale).Transform;

    /// <summary>A volume of the plan that notices who walks into it.</summary>
    public static SceneObject Zone(string name, Bounds box, Component listener) =>
        new SceneObject(name).At(box.Center).With(new BoxCollider { Size = box.Size, IsTrigger = true }, listener);
}
