/*
 * Builds the pick-up points of one restaurant, from its menu and the places in the layout. ItemsOf
 * ranks the ingredients by how many order lines name them, and Build pairs that ranking with the
 * places, so the top ingredient gets the first place. Zip stops at the shorter list: with fewer
 * ingredients than places, the last places stay empty.
 */
namespace SizzleStreet.Content.Offers;

/// <summary>The gift crates along the street, each with a giant sample of what it gives floating over it.</summary>
internal static class PickUpPoints
{
    public static SceneObject[] Build(int restaurant) =>
        [.. ItemsOf(restaurant).Zip(Layout.PickUpPoints, (item, spot) => Point(item).At(spot))];

    /// <summary>The ingredients that the restaurant's orders call for most.</summary>
    private static IEnumerable<ConsumableDataId> ItemsOf(int restaurant) => Menu.Orders
        .Where(order => order.Id.StoreId == restaurant)
        .SelectMany(order => order.Lines)
        .Where(line => line.Id.Kind == ConsumableKind.Ingredient)
        .CountBy(line => line.Id)
        .OrderByDescending(item => item.Value)
        .Select(item => item.Key)
        .Take(Layout.PickUpPoints.Count);

    /// <summary>
    /// A trigger rather than a solid box, unlike the greeter's. The crate model is the same
    /// everywhere and is shared without a key, while the sample differs by ingredient and so is
    /// keyed by it.
    /// </summary>
    private static SceneObject Point(ConsumableDataId item) => OfferProps
        .Aimable($"Pick-up {item.SubId}", new Vector3(2, 3.6f, 2), isSolid: false)
        .With(new MonetizeIngredientOnMap { _id = item })
        .Holding(
            Model.Shared(Crate).Build("Crate"),
            OfferProps.Floating("Sample", Model.Shared(() => Sample(item.SubId), item.SubId)).At(y: 2.05f));

    private static Model Sample(ConsumableId item) => Model.Of(
        ItemModels.For(item).Scale(1.6f).Turn(x: 28).Glow(.35f),
        OfferProps.VideoBadge.At(y: 1.15f));

    private static Model Crate() => Model.Of(
        Shape.Disc(1.3f, 20).At(y: .03f).Paint(Palette.Butter).Unlit(.6f),
        Shape.Torus(1.3f, .06f, 20, 4).At(y: .05f).Paint(Palette.Gold).Unlit(.8f),
        Shape.Box(1.5f, 1.1f, 1.5f).Bevel(.07f).On().Paint(Palette.Purple, Palette.Magenta),
        Shape.Sheet(1.3f, 1.3f).At(y: 1.11f).Paint(Palette.Butter).Unlit(),
        CrateSide().Around(4));

    /// <summary>
    /// Made for the +Z side and repeated around the crate. The flap is shifted by half its depth
    /// before it is turned, so it tilts about its inner edge.
    /// </summary>
    private static Model CrateSide() => Model.Of(
        Shape.Box(1.4f, .05f, .5f).At(z: .25f).Turn(x: -35).At(y: 1.08f, z: .7f).Paint(Palette.Pink),
        Shape.Box(.24f, 1.1f, .03f).On().At(z: .755f).Paint(Palette.Gold),
        Shape.Flat(Contour.Rectangle(1.12f, .7f, .16f)).At(y: .55f, z: .78f).Paint(Palette.Cream),
        Lettering.Flat("FREE", .2f).At(y: .7f, z: .79f).Paint(Palette.Red),
        Lettering.Flat($"x{MonetizeIngredientOnMap.ItemCount}", .22f).At(y: .4f, z: .79f).Paint(Palette.Ink));
}
