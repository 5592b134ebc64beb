namespace SizzleStreet.Content.Kitchen;

/// <summary>Makes the kitchen's equipment something that the crosshair can find.</summary>
internal static class Aiming
{
    /// <summary>Gives the object a box that the aim hits. Unless it is solid, everything else passes through.</summary>
    public static SceneObject AimedAt(this SceneObject target, Bounds box, bool isSolid = false)
    {
        target.Layer = GameLayers.Interactable;
        return target.With(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = !isSolid });
    }

    /// <summary>A volume of the plan that notices who walks into it.</summary>
    public static SceneObject Zone(string name, Bounds box, Component listener) =>
        new SceneObject(name).At(box.Center).With(new BoxCollider { Size = box.Size, IsTrigger = true }, listener);
}
