using System.Collections.Concurrent;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Content.Items;

/// <summary>
/// The model and the icon of everything on the menu. Each is centred on the box it rests by, as the plate stacks them.
/// </summary>
internal static class ItemModels
{
    private static readonly ConcurrentDictionary<ConsumableId, ItemParts> s_parts = new();
    private static readonly ConcurrentDictionary<(ConsumableId, StatusCooking, int), Texture> s_icons = new();

    /// <summary>
    /// How far, in metres, the coarser levels of an item may stray from its shape. A counter full of them is seen
    /// from across the kitchen, and from across the street.
    /// </summary>
    private static readonly float[] s_coarseness = [.03f, .06f, .12f, .24f];

    public static Model For(ConsumableId id) => Model.Shared(() => PartsOf(id).Whole.WithLevels(s_coarseness), id);

    public static ItemParts PartsOf(ConsumableId id) =>
        s_parts.GetOrAdd(id, static id => Make(id).Centred().WithLevels(s_coarseness));

    /// <summary>How much room it takes up in a stack, and on a floor: see <see cref="ItemParts.Rests"/>.</summary>
    public static Bounds Resting(ConsumableId id) => PartsOf(id).Resting;

    public static Texture Icon(ConsumableId id, StatusCooking status = StatusCooking.UnCooking, int pixels = 128) =>
        s_icons.GetOrAdd((id, status, pixels), _ =>
        {
            var standsUp =
                PartsOf(id) is { Cap: not null } or { Filling: not null } || id is ConsumableId.Skull or PopCorn;

            // A thin sheet seen from low down is only its edge, and square on it reads as a square.
            var liesFlat = id is Fomat or Rag;
            var view = new IconView(
                pixels,
                pixels,
                Yaw: standsUp ? 10 : liesFlat ? -28 : 20,
                Pitch: standsUp ? 16 : liesFlat ? 44 : 36);
            return Icons.Of(() => CookingMaterials.Preview(For(id), status), view);
        });

    private static ItemParts Make(ConsumableId id) => id switch
    {
        BreadW_Bot => Breads.BottomBun(Palette.Bun, Breads.Crumb),
        BreadW_Top => Breads.TopBun(Palette.Bun),
        BreadB_Bot => Breads.BottomBun(Breads.DarkCrust, Breads.DarkCrumb),
        BreadB_Top => Breads.TopBun(Breads.DarkCrust),
        Sandwich_Bot => Breads.Slice(),
        Sandwich_Top => Breads.SkeweredSlice(),
        Meat => Meats.Patty(),
        Beef => Meats.Steak(),
        Chicken => Meats.RoastingChicken(),
        ChickenLeg => Meats.Drumstick(),
        Sausage => Meats.Sausages(),
        EggFried => Sides.FriedEgg(),
        Fomat => Sides.Cheddar(),
        Cheese => Sides.SwissCheese(),
        FrenchFries => Sides.Fries(),
        PizzaSlice => Sides.Pizza(),
        PopCorn => Sides.Popcorn(),
        Vegetable => Greens.Lettuce(),
        Salad => Greens.SaladLeaves(),
        Tomato => Greens.TomatoSlice(),
        Onion => Greens.OnionRings(),
        Cucumber => Greens.CucumberSlices(),
        Broccoli => Greens.Broccoli(),
        BellPepper => Greens.BellPepper(),
        Chilli => Greens.Chilli(),
        CockRoach => Pests.Cockroach(),
        Worm => Pests.Worm(),
        Mouse => Pests.Mouse(),
        Snake => Pests.Snake(),
        RottenSocks => Rubbish.Sock(),
        Sandal => Rubbish.Sandal(),
        Shit => Rubbish.Poop(),
        Rag => Rubbish.Rag(),
        Shoes => Rubbish.Boot(),
        ConsumableId.Skull => Rubbish.Skull(),
        Pepper => Bottles.PepperShaker(),
        Pepper2 => Bottles.PepperMill(),
        ChiliSauce => Bottles.Squeezer(Palette.Orange, Palette.Green, LabelArt.Flame),
        SaladSauce => Bottles.Squeezer(Palette.Ivory, Palette.Blue, LabelArt.Egg),
        TomatoSauce => Bottles.Squeezer(Palette.Red, Palette.White, LabelArt.Tomato),
        SaladSauce2 => Bottles.Cruet(Palette.Lime, LabelArt.Leaf),
        PoisonBottle1 => Bottles.Dropper(Palette.Lime, LabelArt.Spiral),
        PoisonBottle2 => Bottles.Dropper(Palette.Purple, LabelArt.Skull),
        PoisonBottleSandwich1 => Bottles.Tonic(Palette.Teal, LabelArt.Spiral),
        PoisonBottleSandwich2 => Bottles.Tonic(Palette.Plum, LabelArt.Skull),
        SpecialBottle1 => Bottles.RoundFlask(Palette.Pink, LabelArt.Heart),
        SpecialBottle2 => Bottles.RoundFlask(Palette.Aqua, LabelArt.Swan),
        SpecialBottle3 => Bottles.RoundFlask(Palette.Gold, LabelArt.Swap),
        SpecialBottleSandwich1 => Bottles.Crystal(Palette.Sky, LabelArt.Snowflake),
        SpecialBottleSandwich2 => Bottles.Crystal(Palette.Snow, LabelArt.Snowman),
        SpecialBottleSandwich3 => Bottles.Crystal(Palette.Magenta, LabelArt.Question),
        Coca => Drinks.Cola(),
        Juice => Drinks.Juice(),
        IceCream => Drinks.SoftIce(),
        IceCream2 => Drinks.Sundae(),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };
}
