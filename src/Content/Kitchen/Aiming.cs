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

    /// <summary>An empty object that marks a place.</summary>
    public static Transform Mark(this SceneObject parent, string name, Vector3 at, Vector3 angles = default)
    {
        parent.Holding(new SceneObject(name).At(at).Turned(angles.X, angles.Y, angles.Z).As(out var mark));
        return mark.Transform;
    }
}
