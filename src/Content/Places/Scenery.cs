namespace SizzleStreet.Content.Places;

/// <summary>Turns models and boxes of the plan into the scene objects that are seen, bumped into and lit by.</summary>
internal static class Scenery
{
    /// <summary>Higher than anything can be thrown, so that nothing lands on a roof or leaves the town.</summary>
    public const float SkyHigh = 70;

    private const byte OwnLight = 105;

    private static readonly Color s_roomShade = Palette.Wood.Mix(Palette.Magenta, .15f);

    /// <summary>A piece of scenery, modelled once for each variant and in world coordinates.</summary>
    public static SceneObject Piece(string name, Func<Model> model, object? variant = null) =>
        Model.Shared(model, variant).Build(name).Static();

    /// <summary>A piece that lets the sun through, which keeps the rooms below and behind it bright.</summary>
    public static SceneObject Shadowless(string name, Func<Model> model, object? variant = null) =>
        Model.Shared(model, variant).Build(name, castsShadows: false).Static();

    /// <summary>Lets a surface light itself a little, so that it stays cheerful when turned from the sun.</summary>
    public static Model Brightened(this Model model) =>
        model.Map(vertex => vertex with { Unlit = Math.Max(vertex.Unlit, OwnLight) });

    /// <summary>Dims a room's ceiling towards its edges, where less light gets.</summary>
    public static Model DimmedRound(this Model ceiling, Bounds room) => ceiling.Dimmed(point =>
    {
        var fromWalls = room.Extents.XZ - Vector2.Abs((point - room.Center).XZ);
        return .2f * (Maths.SmoothStep(4, 0, fromWalls.X) + Maths.SmoothStep(4, 0, fromWalls.Y)) + .04f;
    });

    /// <summary>Dims a room's wall towards the ceiling.</summary>
    public static Model DimmedAbove(this Model wall, Bounds room) =>
        wall.Dimmed(point => .3f * MathF.Max(0, point.Y / room.Max.Y - .55f));

    public static SceneObject Solids(params IEnumerable<Bounds> boxes) => new SceneObject("Solids").With(
        [.. boxes.Select(box => new BoxCollider { Center = box.Center, Size = box.Size })]);

    /// <summary>Solids that also stop the shopkeeper's aim, so that nothing is used through them.</summary>
    public static SceneObject Walls(IEnumerable<Wall> walls) =>
        Solids(walls.SelectMany(wall => wall.Solids())).OnLayer("Wall");

    /// <summary>The box round something that stands on the floor.</summary>
    public static Bounds Footprint(Vector3 foot, float width, float height, float depth) =>
        Bounds.Around(foot + Vector3.Up * height / 2, new Vector3(width, height, depth) / 2);

    public static SceneObject Lamp(Vector3 position, float radius = 9, float intensity = 1) =>
        new SceneObject("Lamp").At(position).With(new Lamp { Radius = radius, Intensity = intensity });

    private static Model Dimmed(this Model model, Func<Vector3, float> amount) => model.Map(vertex =>
        vertex with { Color = vertex.Color.ToColor().Mix(s_roomShade, amount(vertex.Position)) });
}
