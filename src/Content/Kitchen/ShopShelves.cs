/*
 * Builds the shop's wall and wires it to one ShopInteraction component. Build creates that
 * component first, and while its fields are being filled Stock puts the crates of each family on
 * the wall and returns their rules. The tabs and the floor zone are then given the same component,
 * and the wall's frame carries it. Crates and boards both take their heights from ShelfHeights, so
 * they move together.
 */
namespace SizzleStreet.Content.Kitchen;

/// <summary>The ingredient shop: a wall of shelves, the three tabs above it, and a priced crate of each item.</summary>
internal static class ShopShelves
{
    private const float Width = 11.2f;

    /// <summary>On a shelf with room to spare the crates stand this far apart, and are bigger.</summary>
    private const float WidestPitch = 2.3f;
    /// <summary>
    /// Used only when the pitch reaches WidestPitch, which is with up to four columns, or eight
    /// items.
    /// </summary>
    private const float RoomyScale = 1.12f;
    /// <summary>
    /// The tabs hang on the dark green sign board in Frame, which runs from 4.75 to 5.9.
    /// </summary>
    private const float TabHeight = 5.3f;
    private const float CanvasUnit = .005f;
    private const float PriceY = -.3f;
    /// <summary>
    /// In front of the shelf boards, whose face is at .64. A badge hangs across the board's edge,
    /// so a smaller value would sink it into the wood.
    /// </summary>
    private const float PriceZ = .68f;
    private const float NoticeY = .45f;

    private static readonly Vector2 NoticeSize = new(5.4f, .46f);

    /// <summary>The upper shelf first, as one reads.</summary>
    private static readonly float[] ShelfHeights = [3.3f, 1.45f];

    /// <summary>
    /// Stock looks up a colour with (int)tab, so each row's index must equal the number of its
    /// TypeShop. The order also sets the tabs' places along the wall.
    /// </summary>
    private static readonly (TypeShop Tab, string Title, Color Color)[] Tabs =
    [
        (TypeShop.ShopIngredient, "INGREDIENTS", Palette.Green),
        (TypeShop.ShopIngredientSpecial, "PRANKS", Palette.Purple),
        (TypeShop.ShopSpice, "SPICES", Palette.Orange),
    ];

    /// <summary>
    /// The root is left unplaced, so the box drops, the view and the zone keep the coordinates of
    /// the layout, while only the wall is moved.
    /// </summary>
    public static SceneObject Build(int restaurant)
    {
        var root = new SceneObject("Shop");
        var wall = new SceneObject("Shelf wall").At(Layout.ShopShelves);
        var shop = new ShopInteraction
        {
            _prefabBoxFood = DeliveryBoxes.Template,
            _cameraShop = new SceneObject("Shop view").At(Layout.ShopView).With(new VirtualCamera()).Inactive(),
            _posSpawnBoxFood = [.. Layout.BoxDrops.Select(drop => root.Marker("Box drop", drop))],
            _shopIngredient = Stock<ItemShopIngredient>(wall, restaurant, TypeShop.ShopIngredient),
            _shopIngredientSpecial = Stock<ItemShopIngredientSpecial>(wall, restaurant, TypeShop.ShopIngredientSpecial),
            _shopSpice = Stock<ItemShopSpice>(wall, restaurant, TypeShop.ShopSpice),
        };
        var front = Layout.Span((-Width / 2, Width / 2), (0, 6), (-.8f, .7f));
        wall.Holding(Model.Shared(Frame).Build("Shelves").AimedAt(front).With(shop), Scenery.Solids(front))
            .Holding(Tabs.Select((tab, i) => Tab(shop, i)))
            .Holding(Notice());
        return root.Holding(
            wall,
            shop.cameraShop,
            Rigging.Zone("Shop floor", Layout.ShopZone, new ColliderShopInteraction { _shopInteraction = shop }));
    }

    /// <summary>
    /// Fills the wall with one family's crates and returns their rules in menu order. A family
    /// needs at least one item: with none, columns would be 0 and Chunk would throw.
    /// </summary>
    private static ItemShopInteraction[] Stock<T>(SceneObject wall, int restaurant, TypeShop tab)
        where T : ItemShopInteraction, new()
    {
        var items = Shelf.Items(restaurant, tab);
        // Rounds up, so the upper shelf takes the odd one and there are never more than two
        // chunks. Seven items make 4 columns, with 4 crates above and 3 below; a single item
        // stands alone on the upper shelf.
        var columns = (items.Length + 1) / 2;
        // Four columns would allow 2.74 and are held to 2.3; five get 2.18. Crates are 1.4 wide,
        // so seven columns, at 1.54, still fit side by side, but eight, at 1.34, would overlap.
        var pitch = MathF.Min(Width / columns - .06f, WidestPitch);
        // An array and not a lazy query, since it is read twice below and a query would build a
        // second set of crates. Each shelf is centred by itself, from +X to -X: at a pitch of 2.3,
        // three crates stand at 2.3, 0 and -2.3.
        SceneObject[] stocked =
        [
            .. from shelf in items.Chunk(columns).Zip(ShelfHeights, (goods, y) => (Goods: goods, Y: y))
               from place in shelf.Goods.Index()
               select Crate(place.Item, new T(), Tabs[(int)tab].Color)
                   .At(((shelf.Goods.Length - 1) / 2f - place.Index) * pitch, shelf.Y)
                   .Scaled(pitch < WidestPitch ? 1 : RoomyScale),
        ];
        wall.Holding(stocked);
        return Array.ConvertAll(stocked, crate => crate.Get<ItemShopInteraction>());
    }

    /// <summary>
    /// The three badges share one place and start switched off, so showing two at once would lay
    /// one over the other. The rules get all their references before they are attached to the
    /// crate.
    /// </summary>
    private static SceneObject Crate(MenuItem item, ItemShopInteraction rules, Color family)
    {
        var crate = Model.Shared(() => Display(item, family), item.Id).Build(item.Name);
        rules._id = item.Id;
        rules.tfParticleClick = crate.Marker("Marker", new Vector3(0, .6f, .8f));
        rules.objPrice = Badge("Price", PriceTag).Holding(Figures(out rules.txtPrice));
        rules.objAds = Badge("Video", VideoTag);
        rules.objLock = Badge("Lock", LockTag);
        return crate.Holding(rules.objPrice, rules.objAds, rules.objLock)
            .AimedAt(Layout.Span((-.72f, .72f), (-.6f, 1.25f), (-.5f, .6f)))
            .With(rules);
    }

    private static SceneObject Badge(string name, Func<Model> model) =>
        Model.Shared(model).Build(name, castsShadows: false).At(y: PriceY, z: PriceZ).Inactive();

    /// <summary>
    /// The canvas is 130 by 80 units of .005, or .65 by .4, which fits the pill's height of .48.
    /// Its offset to -.17 leaves the other end to the coin at .34.
    /// </summary>
    private static SceneObject Figures(out Label label) => Ui.WorldCanvas("Figures", 130, 80, CanvasUnit)
        .At(x: -.17f, z: .05f).Turned(yaw: 180).Holding(Ui.Text("", 62, 130).Its(out label));

    private static Model PriceTag() => Model.Of(
        Badges.Pill(1.2f, .48f, Palette.Blue),
        OfferProps.Coin.Unlit(.6f).Scale(.35f).At(x: .34f, z: .04f));

    private static Model VideoTag() => Model.Of(
        Badges.Pill(1.2f, .48f, Palette.Orange),
        OfferProps.VideoBadge.Scale(.44f).At(x: .34f, z: .04f),
        Lettering.Flat("FREE", .18f, .62f).At(x: -.19f, z: .04f).Paint(Palette.White).Unlit());

    private static Model LockTag() =>
        Model.Of(Badges.Pill(1.2f, .48f, Palette.Slate), Badges.Padlock(.36f).At(z: .04f));

    private static Model Display(MenuItem item, Color family)
    {
        var id = item.Id.SubId;
        var size = FoodTemplates.SizeOf(id);
        var standsUp = size.Y > size.Z;
        // Scales the longest side to .98, whichever it is, so that big and small goods fill a
        // crate alike. A size of .7 by .35 by .7 is multiplied by 1.4 and becomes .98 by .49 by
        // .98; being lower than it is deep, it is also tilted by 48 degrees to show its top.
        var goods = ItemModels.For(id).Scale(.98f / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        return Model.Of(
            Shape.Extrude(Contour.Rectangle(1.4f, 1.1f, .06f, steps: 1), .34f, Contour.Rectangle(1.26f, .96f))
                .Turn(x: 90).On().Paint(Palette.Wood, Palette.Oak),
            Shape.Sheet(1.26f, .96f).At(y: .22f).Paint(family.Lighter(.6f)),
            Shape.Flat(Contour.Rectangle(1.28f, .24f, .05f, steps: 1)).At(y: .17f, z: .555f)
                .Paint(Palette.Ivory).Unlit(.6f),
            Lettering.Flat(item.Name, .135f, 1.18f).At(y: .18f, z: .562f).Paint(Palette.Ink),
            goods.Turn(x: standsUp ? 0 : 48).On(.33f).At(z: .1f).Unlit(.4f));
    }

    /// <summary>
    /// The tabs stand at x 3.2, 0 and -3.2. Bounds.Around takes half sizes, so each aim box is 3.2
    /// wide and meets its neighbour without a gap, although the pills are only 3.1 wide.
    /// </summary>
    private static SceneObject Tab(ShopInteraction shop, int index) => new SceneObject($"{Tabs[index].Title} tab")
        .At((1 - index) * 3.2f, TabHeight, .45f)
        .Holding(
            Model.Shared(() => TabFace(index, isSelected: true), index).Build("Selected").As(out var selected),
            Model.Shared(() => TabFace(index, isSelected: false), index).Build("Unselected").As(out var unselected))
        .AimedAt(Bounds.Around(Vector3.Zero, new Vector3(1.6f, .5f, .3f)))
        .With(new ButtonShopInteraction
        {
            _shopInteraction = shop,
            _typeShop = Tabs[index].Tab,
            _btnSelect = selected,
            _btnUnSelect = unselected,
        });

    private static Model TabFace(int index, bool isSelected)
    {
        var (_, title, color) = Tabs[index];
        var face = Model.Of(
            Badges.Pill(3.1f, .8f, isSelected ? color : Palette.Cream),
            Lettering.Flat(title, .3f, 2.7f).At(z: .04f)
                .Paint(isSelected ? Palette.White : color.Darker(.15f)).Unlit());
        // The triangle starts at -.36, just inside the pill's lower edge at -.4, so no gap shows
        // between them, and its tip points down at the shelves.
        var pointer = Shape.Flat([new(-.26f, 0), new(.26f, 0), new(0, -.26f)]).At(y: -.36f, z: .035f)
            .Paint(color).Unlit(.85f);
        // The unselected face shrinks to about 2.73 wide and has no pointer, so the chosen tab
        // stands out by size as well as colour.
        return isSelected ? Model.Of(face, pointer) : face.Scale(.88f);
    }

    /// <summary>How to leave, at the foot of the shelves. Toasts keep off it.</summary>
    private static SceneObject Notice() => Model.Shared(() => Model.Of(
            Badges.Pill(NoticeSize.X, NoticeSize.Y, Palette.Yellow).At(y: NoticeY, z: .52f),
            Lettering.Flat("Done? Walk out and we deliver!", .22f).At(y: NoticeY + .01f, z: .56f).Paint(Palette.Ink)))
        .Build("Notice")
        .With(new ShopNotice { _face = Bounds.Around(new Vector3(0, NoticeY, .54f), new Vector3(NoticeSize / 2, .04f)) });

    /// <summary>
    /// The back is 14 panels of .8 in two alternating shades, with middles from -5.2 to 5.2. Each
    /// board's upper face lies exactly at its shelf height, where the crates have their origin.
    /// </summary>
    private static Model Frame() => Model.Of(
        Model.Repeat(14, i => Shape.Panel(Width / 14, 4.8f).At((i - 6.5f) * Width / 14, 2.4f, -.75f)
            .Paint(i % 2 == 0 ? Palette.Teal.Darker(.2f) : Palette.Teal.Darker(.1f)).Unlit(.8f)),
        Fittings.Bulb(.1f).Row(12, x: .9f).At(0, 4.7f, .2f),
        Shape.Block((Width / 2 - .1f, Width / 2 + .25f), (0, 4.8f), (-.85f, .7f), .08f).MirrorX().Paint(Palette.Green),
        Shape.Block((-Width / 2 - .4f, Width / 2 + .4f), (4.75f, 5.9f), (-.85f, .38f), .12f).Paint(Palette.Forest),
        Shape.Block((-Width / 2, Width / 2), (0, 1.3f), (-.8f, .5f)).Paint(Palette.Green).Shade(),
        Model.Of(ShelfHeights.Select(y => Shape.Block((-Width / 2, Width / 2), (y - .2f, y), (-.8f, .64f), .04f)))
            .Paint(Palette.Ivory));
}
