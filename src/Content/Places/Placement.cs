namespace SizzleStreet.Content.Places;

/// <summary>Puts objects and models on the spots of the <see cref="Layout"/>.</summary>
internal static class Placement
{
    public static SceneObject At(this SceneObject target, Spot spot) => target.At(spot.Position).Turned(yaw: spot.Yaw);

    public static Model At(this Model model, Spot spot) => model.Turn(y: spot.Yaw).At(spot.Position);
}
