namespace SizzleStreet.Content.Places;

/// <summary>Puts objects and models on the spots of the <see cref="Layout"/>.</summary>
internal static class Placement
{
    public static SceneObject At(this SceneObject target, Spot spot) => target.At(spot.Position).Turned(yaw: spot.Yaw);

    public static Model At(this Model model, Spot spot) => model.Turn(y: spot.Yaw).At(spot.Position);

    /// <summary>Adds an empty child that marks a place for the rules.</summary>
    public static Transform Marker(this SceneObject parent, string name, Spot spot)
    {
        parent.Holding(new SceneObject(name).At(spot).As(out var marker));
        return marker.Transform;
    }

    public static Transform Marker(this SceneObject parent, string name, Vector3 position) =>
        parent.Marker(name, new Spot(position));
}
