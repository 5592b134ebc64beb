namespace SizzleStreet.Content.Kitchen;

/// <summary>The counter's trays: a labelled pan for each ingredient and spice, with its stock on show.</summary>
internal static class CounterTrays
{
    private const float PanHeight = .16f;
    private const float PanFloor = .07f;
    private const float AimHeight = 2.2f;

    public static SceneObject Build(int restaurant)
    {
        var places = Arrange(restaurant);
        var trays = places.Select(Tray).ToArray();
        var pans = Model.Shared(() => Model.Of(places.Select(place => Pan(place, Livery.Of(restaurant)))), restaurant)
            .Build("Pans");
        var counter = new FoodCounter
        {
            tfLookAt = pans.Marker("Look at", Layout.CounterLookAt),
            _foodTrays = [.. trays.Select(tray => tray.Get<BaseTray>())],
        };

        // The stock is kept beside the pans, not under them, so that aiming at the counter outlines only the pans.
        var aim = Layout.Counter with { Max = Layout.Counter.Max with { Y = AimHeight } };
        return new SceneObject("Counter").Holding([pans.AimedAt(aim).With(counter), .. trays]);
    }

    /// <summary>The middle of an item's pan, in the world.</summary>
    public static Vector3 PlaceOf(int restaurant, ConsumableId item) =>
        Arrange(restaurant).Single(place => place.Item.Id.SubId == item).Spot.Position;

    private static Place[] Arrange(int restaurant)
    {
        var everyday = Shelf.Items(restaurant, TypeShop.ShopIngredient);
        int columns = Layout.IngredientTrays.Count / 2;
        int near = (everyday.Length + 1) / 2;
        return
        [
            .. Centred(everyday[..near], [.. Layout.IngredientTrays.Take(columns)]),
            .. Centred(everyday[near..], [.. Layout.IngredientTrays.Skip(columns)]),
            .. Shelf.Items(restaurant, TypeShop.ShopIngredientSpecial).Zip(Layout.SpecialTrays, Small),
            .. Shelf.Items(restaurant, TypeShop.ShopSpice).Zip(Layout.SpiceTrays, Small),
        ];

        static Place Small(MenuItem item, Spot spot) => new(item, spot, Layout.SmallTraySize);
    }

    private static IEnumerable<Place> Centred(MenuItem[] items, Spot[] row)
    {
        var shift = (row[1].Position - row[0].Position) * (row.Length - items.Length) / 2;
        return items.Zip(row, (item, spot) => new Place(item, spot with { Position = spot.Position + shift }, Layout.TraySize));
    }

    private static SceneObject Tray(Place place)
    {
        var tray = new SceneObject($"{place.Item.Name} tray").At(place.Spot).Holding(RefillBadge().As(out var badge));
        return tray.With(new FoodTrayHideItem
        {
            _id = place.Item.Id,
            _posFoods = [.. Slots(place.Item).Select(slot => tray.Marker("Slot", slot.At).SceneObject.Turned(slot.Tilt).Transform)],
            _posHideFood = tray.Marker("posHide", new Vector3(0, PanHeight, 0)),
            _default_food_ontray = StartingStock(place.Item),
            _objAds = badge,
        });
    }

    /// <summary>Enough of what is on sale from the start for the lessons and the first customers.</summary>
    private static int StartingStock(MenuItem item) => item.IsPrank ? 1 : 6;

    /// <summary>Every item rests on the pan itself, so none is left in the air when its neighbour is taken.</summary>
    private static IEnumerable<(Vector3 At, float Tilt)> Slots(MenuItem item)
    {
        var size = FoodTemplates.SizeOf(item.Id.SubId);
        if (item.Id.Kind == ConsumableKind.Spice)
        {
            float y = PanFloor + size.Y / 2;
            return [(new(.19f, y, .1f), 0), (new(-.19f, y, -.08f), 0)];
        }

        // Slices lean on each other like tiles; anything plumper is set out in twos.
        bool isSlice = size.Y < .17f;
        int count = item.IsPrank ? 1 : isSlice ? 3 : 2;
        float tilt = count == 1 ? 0 : isSlice ? 24 : 16;
        var (sin, cos) = MathF.SinCos(tilt * Maths.ToRadians);
        float height = PanFloor + (size.Z * sin + size.Y * cos) / 2;
        return Enumerable.Range(0, count).Select(i => (count - 1) / 2f - i).Select(along => (
            new Vector3(along * (isSlice ? .09f : .26f), height, along * (isSlice ? .16f : .3f) - .02f),
            tilt));
    }

    private static Model Pan(Place place, Livery livery)
    {
        var (width, depth) = (place.Size.X, place.Size.Y - .1f);
        float step = place.Spot.Position.Y - Layout.CounterHeight;
        var well = Contour.Rectangle(width - .11f, depth - .11f, corner: .08f, steps: 2);
        var tag = place.Item.IsPrank ? Palette.Purple : livery.Main;
        return Model.Of(
            Shape.Extrude(Contour.Rectangle(width, depth, corner: .12f, steps: 2), PanHeight + step, well)
                .Turn(x: 90).On(-step).Paint(livery.Pan.Darker(.2f), livery.Pan.Lighter(.3f)).Gloss(.6f),
            Shape.Flat(well).Turn(x: -90).At(y: PanFloor).Paint(livery.Light),
            Model.Of(
                Shape.Extrude(Contour.Rectangle(width - .14f, .17f, corner: .05f, steps: 2), .03f).Paint(tag),
                Lettering.Flat(place.Item.Name, .085f, width - .24f).At(z: .02f).Paint(Palette.White).Unlit())
                .Turn(x: -38).At(y: PanHeight - .03f, z: depth / 2 + .04f)).At(place.Spot);
    }

    private static SceneObject RefillBadge() => new SceneObject("Refill")
        .At(y: PanHeight + .2f)
        .Holding(Model.Shared(RefillSign).Build("Sign", castsShadows: false).Turned(pitch: -30))
        .AimedAt(Bounds.Around(Vector3.Zero, new Vector3(.4f, .24f, .25f)))
        .With(new RewardItemOnTray())
        .Inactive();

    private static Model RefillSign() => Model.Of(
        Badges.Pill(.72f, .4f, Palette.Orange),
        OfferProps.VideoBadge.Scale(.36f).At(x: .16f, z: .04f),
        Lettering.Flat($"+{GameConstants.COUNT_REWARD_ITEM_ON_TRAY}", .16f).At(-.16f, 0, .04f).Paint(Palette.White).Unlit());

    private sealed record Place(MenuItem Item, Spot Spot, Vector2 Size);
}
