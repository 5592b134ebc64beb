/*
 * Builds the template of a standing ice block together with the pieces for its breaking. The whole
 * block is the object that BreakableObject holds, and the chunks wait inside it, inactive and
 * kinematic, as its fragments. Block and chunks are drawn from shared models, and each chunk's
 * index alone settles its place and turn.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>
/// The block of ice that drops on a customer, standing on its origin, and the chunks that it breaks into.
/// </summary>
internal static class IceBlock
{
    /// <summary>
    /// Chunk lays these out four to a layer, so 12 make three layers. A fourth would be centred at
    /// 4.45, above the block's height of 3.9.
    /// </summary>
    private const int Chunks = 12;
    /// <summary>
    /// Sizes both the lump's mesh and its collider, which keeps the two in step.
    /// </summary>
    private const float ChunkSize = .75f;

    private static readonly Vector3 s_size = new(2.4f, 3.9f, 2);
    private static readonly Material s_clear =
        new("Ice") { Color = Color.White with { A = .42f }, Emission = new(0, .06f, .16f), IsTransparent = true };

    /// <summary>The game looks for the frost on the third child.</summary>
    public static Template Template { get; } = new("Ice block", () =>
    {
        var block = Model.Shared(Block).Build("Block", castsShadows: false);
        // Spread into an array because the chunks are used twice, as fragments and as children. A
        // lazy sequence would build a second set, and the fragments would not be the objects in
        // the scene.
        SceneObject[] chunks = [.. Enumerable.Range(0, Chunks).Select(Chunk)];
        return new SceneObject("Ice block")
            .With(new BreakableObject
            {
                _go = block,
                _fragments = [.. chunks.Select(chunk => chunk.Transform)],
                _explosionForce = 520,
                _explosionRadius = 9,
            })
            .Holding(block, new SceneObject("Chunks").Holding(chunks), Fx.Frost().Waiting(out _));
    });

    /// <summary>
    /// Only the box takes the transparent material; snow, icicles and glints stay opaque. Each
    /// icicle is lowered by its own length, .4, .62 or .84, so that all hang from the same height.
    /// </summary>
    private static Model Block() => Model.Of(
        Shape.Ellipsoid(1.2f, .26f, 1, 10).Roughen(.08f, 3).At(y: s_size.Y - .05f).Paint(Palette.Snow),
        Model.Repeat(
            5, i => Shape.Cone(0, .13f, .4f + .22f * (i % 3), 5).On(-.4f - .22f * (i % 3)).At(.42f * i - .84f, 0, .98f))
            .At(y: s_size.Y - .1f).MirrorZ().Paint(Palette.Ice, Palette.Snow).Gloss(),
        Model.Of(Glint(.1f, .8f).At(-.85f, 3), Glint(.05f, .5f).At(-.92f, 2.6f), Glint(.1f, .7f).At(.8f, 1.9f))
            .MirrorZ(),
        Shape.Box(s_size).Bevel(.28f).Roughen(.06f, 1.5f).Faceted().On().Paint(Palette.Blue, Palette.Aqua)
            .Gloss().With(s_clear));

    /// <summary>
    /// Half the depth is 1, so the glint lies at 1.07, further out than the .06 by which the box is
    /// roughened.
    /// </summary>
    private static Model Glint(float width, float length) =>
        Shape.Flat(Contour.Rectangle(width, length, width / 2, 2)).Turn(z: 22).At(z: s_size.Z / 2 + .07f).Glow();

    /// <summary>
    /// Integer division and remainders turn the index into a 2 by 2 grid in layers. Index 7 gives x
    /// .55, layer 1 at height 2.15, and z .5. The multiples of 47 and 83 turn each chunk
    /// differently, which hides that they share one mesh.
    /// </summary>
    private static SceneObject Chunk(int index) => Model.Shared(Lump)
        .Build("Chunk")
        .At(index % 2 * 1.1f - .55f, 1 + index / 4 * 1.15f, index / 2 % 2 - .5f)
        .Turned(index * 47, index * 83)
        .With(new BoxCollider { Size = new Vector3(ChunkSize) }, new RigidBody { IsKinematic = true })
        .Inactive();

    private static Model Lump() => Shape.Box(new Vector3(ChunkSize)).Bevel(.16f).Roughen(.12f, 2.5f).Faceted()
        .Paint(Palette.Sky, Palette.Snow).Gloss();
}
