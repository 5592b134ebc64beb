namespace SizzleStreet.Content.Customers;

/// <summary>
/// What keeps the shopkeeper out of the people about him. A body stops nothing but him: food, shots and the bat go on
/// to whatever they were thrown at, and walkers walk on regardless, round him where there is room, and else ease him
/// aside as his own steps would, never through a wall.
/// </summary>
internal static class Bodies
{
    public const string Layer = "Body";

    /// <summary>Round the widest of a head, its hair and a stout belly, with the eyes kept off them.</summary>
    public const float Radius = .7f;

    private const float Height = 3.3f;

    /// <summary>
    /// An upright capsule. It is kinematic, so that the paths are not laid again round it at each of its steps.
    /// </summary>
    public static SceneObject Upright(float radius = Radius) => new SceneObject("Body").OnLayer(Layer).With(
        new CapsuleCollider { Radius = radius, Height = Height, Center = new(0, Height / 2, 0) },
        new RigidBody { IsKinematic = true });

    /// <summary>Lets bodies meet the layer of the shopkeeper, and no other.</summary>
    public static void MeetOnly(int shopkeeper)
    {
        var layer = Layers.Named(Layer);
        for (var other = 0; other < Layers.Count; other++)
        {
            if (other != shopkeeper)
            {
                Physics.IgnoreBetween(layer, other);
            }
        }
    }
}
