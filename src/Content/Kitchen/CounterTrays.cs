using SkiaSharp;

namespace SizzleStreet.Content.Kitchen;

/// <summary>The counter's trays: a labelled pan for each ingredient and spice, with its stock on show.</summary>
internal static class CounterTrays
{
    private const float PanHeight = .12f;
    private const float PanFloor = .025f;

    // The tag with the tray's name leans back from the rim that faces the cook.
    private const float TagHeight = .16f;
    private const float TagRise = .085f;
    private const float TagOut = .06f;
    private const float TagLean = 35;

    // Lower than a box that has been thrown onto the counter, or it could never be aimed at and taken off again.
    private const float AimHeight = 2.05f;

    /// <summary>In a tray an item is shown no bigger than this, which keeps the row behind it in sight.</summary>
    private const float ShownSize = .62f;
    private const float SliceThickness = .13f;

    public static SceneObject Build(int restaurant)
    {
        var places = Arrange(restaurant);
        var trays = places.Select(Tray).ToArray();
        var pans = Model.Shared(() => Pans(places, Livery.Of(restaurant)), restaurant).Build("Pans");
        var counter = new FoodCounter
        {
            tfLookAt = pans.Marker("Look at", Layout.CounterLookAt),
            _foodTrays = [.. trays.Select(tray => tray.Get<BaseTray>())],
        };

        // The stock is kept beside the pans, not under them, so that aiming at the counter outlines only the pans.
        var aim = Layout.Counter with { Max = Layout.Counter.Max with { Y = AimHeight } };
        return new SceneObject("Counter").Holding([pans.AimedAt(aim).With(counter), .. trays]);
    }

    private static Place[] Arrange(int restaurant)
    {
        var everyday = Shelf.Items(restaurant, TypeShop.ShopIngredient);
        var columns = Layout.IngredientTrays.Count / 2;
        var near = (everyday.Length + 1) / 2;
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
        return items.Zip(row, (item, spot) => new Place(item, new(spot.Position + shift, spot.Yaw), Layout.TraySize));
    }

    private static SceneObject Tray(Place place)
    {
        var slots = Slots(place);
        var tray = new SceneObject($"{place.Item.Name} tray").At(place.Spot)
            .Holding([RefillBadge().As(out var badge), .. slots]);
        return tray.With(new FoodTrayHideItem
        {
            _id = place.Item.Id,
            _posFoods = Array.ConvertAll(slots, slot => slot.Transform),
            _posHideFood = tray.Marker("posHide", new Vector3(0, PanHeight, 0)),
            _default_food_ontray = StartingStock(place.Item),
            _objAds = badge,
            _posTag = tray.Marker("Tag", TagBottom(place)),
        });
    }

    private static Vector3 TagBottom(Place place)
    {
        var (sin, cos) = MathF.SinCos(TagLean * Maths.ToRadians);
        return new Vector3(0, TagRise - TagHeight / 2 * cos, Front(place) + TagHeight / 2 * sin);
    }

    private static float Front(Place place) => (place.Size.Y - .1f) / 2 + TagOut;

    /// <summary>Enough of what is on sale from the start for the lessons and the first customers.</summary>
    private static int StartingStock(MenuItem item) => item.IsPrank ? 1 : 6;

    /// <summary>Every item rests on the pan itself, so none is left in the air when its neighbour is taken.</summary>
    private static SceneObject[] Slots(Place place)
    {
        var fullSize = FoodTemplates.SizeOf(place.Item.Id.SubId);
        var scale = MathF.Min(1, ShownSize / MathF.Max(fullSize.Y, MathF.Max(fullSize.X, fullSize.Z)));
        var size = fullSize * scale;

        // Bottles stand side by side, slices lean on each other like tiles, and plumper things are set out in twos.
        var (count, step, tilt) = place.Item switch
        {
            { Id.Kind: ConsumableKind.Spice } => (2, new Vector3(.36f, 0, .06f), 0),
            { IsPrank: true } => (1, Vector3.Zero, 14),
            _ when size.Y < SliceThickness => (3, new Vector3(.13f, 0, .12f), 15),
            _ => (2, new Vector3(.3f, 0, .2f), 8),
        };
        var (sin, cos) = MathF.SinCos(tilt * Maths.ToRadians);
        var middle = new Vector3(0, PanFloor + (size.Z * sin + size.Y * cos) / 2, 0);
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
                new SceneObject("Slot").At(middle + step * ((count - 1) / 2f - i)).Turned(tilt).Scaled(scale)),
        ];
    }

    private static Model Pans(Place[] places, Livery livery)
    {
        var labels = new Labels(places);
        return Model.Of(places.Select((place, i) => Pan(place, livery, labels.For(i))));
    }

    private static Model Pan(Place place, Livery livery, Model label)
    {
        var (width, depth) = (place.Size.X, place.Size.Y - .1f);
        var well = Contour.Rectangle(width - .11f, depth - .11f, corner: .08f, steps: 2);
        return Model.Of(
            Shape.Extrude(Contour.Rectangle(width, depth, corner: .12f, steps: 2), PanHeight, well)
                .Turn(x: 90).On().Paint(livery.Pan.Mix(livery.Well, .7f), livery.Pan).Gloss(.6f),
            Shape.Flat(well).Turn(x: -90).At(y: PanFloor).Paint(livery.Well.Darker(.3f)),
            Tag(place, label).Turn(x: -TagLean).At(y: TagRise, z: Front(place))).At(place.Spot);
    }

    private static Model Tag(Place place, Model label) => Model.Of(
        Shape.Flat(Contour.Rectangle(place.TagWidth, TagHeight, corner: .05f, steps: 2)).Paint(place.Card).TwoSided(),
        label.At(y: .005f, z: .01f)).Unlit(.8f);

    private static SceneObject RefillBadge() => new SceneObject("Refill")
        .At(y: PanHeight + .2f)
        .Holding(Model.Shared(RefillSign).Build("Sign", castsShadows: false).Turned(pitch: -30).Scaled(.85f)
            .As(out var sign))
        .AimedAt(Bounds.Around(Vector3.Zero, new Vector3(.4f, .24f, .25f)))
        .With(new RewardItemOnTray { _sign = sign.Transform })
        .Inactive();

    private static Model RefillSign() => Model.Of(
        Badges.Pill(.72f, .4f, Palette.Orange),
        OfferProps.VideoBadge.Scale(.36f).At(x: .16f, z: .04f),
        Lettering.Flat($"+{GameConstants.COUNT_REWARD_ITEM_ON_TRAY}", .16f).At(-.16f, 0, .04f)
            .Paint(Palette.White).Unlit());

    private sealed record Place(MenuItem Item, Spot Spot, Vector2 Size)
    {
        public float TagWidth => Size.X - .18f;

        public Color Card => Item.IsPrank ? Palette.Purple : Palette.Cream;

        public Color Ink => Item.IsPrank ? Palette.White : Palette.Ink;
    }

    /// <summary>
    /// The names on the tags, painted side by side on one picture. Letters made of geometry took hundreds of
    /// triangles a tag, which the whole counter's worth made dear to draw from afar; a picture also stays smooth there.
    /// </summary>
    private sealed class Labels
    {
        private const float CapHeight = .08f;
        private const float Height = .13f;
        private const float Margin = .045f;

        /// <summary>Sharp at arm's length, where a tag covers some 300 pixels.</summary>
        private const float PixelsPerMetre = 360;

        /// <summary>Pixels of the card's colour around each name, for the smaller mipmaps to blur into.</summary>
        private const int Gap = 4;
        private const int Columns = 2;

        private readonly Place[] _places;
        private readonly Material _material;
        private readonly (int Width, int Height) _cell;
        private readonly (int Width, int Height) _picture;

        public Labels(Place[] places)
        {
            _places = places;
            _cell = (Pixels(places.Max(place => place.TagWidth) - 2 * Margin) + 2 * Gap, Pixels(Height) + 2 * Gap);
            _picture = (_cell.Width * Columns, _cell.Height * ((places.Length + Columns - 1) / Columns));
            var picture = Texture.Painted("Labels", _picture.Width, _picture.Height, Paint);
            _material = new Material("Labels") { Texture = picture };
        }

        /// <summary>A strip that shows one place's name, to lie on its tag.</summary>
        public Model For(int place)
        {
            var width = _places[place].TagWidth - 2 * Margin;
            var (corner, size) = Region(place);
            return Shape.Panel(width, Height).Paint(Color.White).With(_material)
                .Map(vertex => vertex with { Uv = corner + vertex.Uv * size });
        }

        private static int Pixels(float metres) => (int)MathF.Ceiling(metres * PixelsPerMetre);

        /// <summary>Where the name lies on the picture, from 0 to 1.</summary>
        private (Vector2 Corner, Vector2 Size) Region(int place)
        {
            var (x, y) = Origin(place);
            var picture = new Vector2(_picture.Width, _picture.Height);
            var width = Pixels(_places[place].TagWidth - 2 * Margin);
            return (new Vector2(x + Gap, y + Gap) / picture, new Vector2(width, Pixels(Height)) / picture);
        }

        private (int X, int Y) Origin(int place) => (place % Columns * _cell.Width, place / Columns * _cell.Height);

        private void Paint(SKCanvas canvas)
        {
            foreach (var (i, place) in _places.Index())
            {
                var (x, y) = Origin(i);
                var width = Pixels(place.TagWidth - 2 * Margin);
                canvas.Rect(x, y, _cell.Width, _cell.Height, place.Card);
                var size = CapHeight * PixelsPerMetre / Typeface.CapHeight;
                canvas.Text(place.Item.Name, x + Gap + width / 2f, y + _cell.Height / 2f, size, place.Ink, width);
            }
        }
    }
}
