using System.Collections.Frozen;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Content.Characters;

/// <summary>
/// What a customer lifts to its mouth in the eating clip, which grows and shrinks it through the snack bone: the dish it
/// ordered, stacked as the plate stacks it, or the prank that was slipped onto the plate. It is drawn with the items'
/// own meshes and cooking looks, grown or shrunk to a bite, so nothing new is made while the game runs.
/// </summary>
internal sealed class Mouthful : Component
{
    /// <summary>The size of a bite, as big as the head allows: the mean of its two longest sides.</summary>
    private const float Bite = .46f;

    /// <summary>A long thing may stick out further.</summary>
    private const float Longest = .66f;

    /// <summary>Tips the top towards whoever faces the eater, so that a flat thing is seen, and a burger's bun.</summary>
    private const float Tilt = 30;

    /// <summary>Fillings sink a little into each other, as they do under a bun.</summary>
    private const float Squeeze = .85f;

    /// <summary>What a customer is seen eating where nothing says what it was given.</summary>
    private static readonly FoodAndStatus[] s_burger =
    [
        new(new(ConsumableKind.Ingredient, BreadW_Bot), StatusCooking.UnCooking),
        new(new(ConsumableKind.Ingredient, Meat), StatusCooking.DoneGrill),
        new(new(ConsumableKind.Ingredient, Vegetable), StatusCooking.UnCooking),
        new(new(ConsumableKind.Ingredient, BreadW_Top), StatusCooking.UnCooking),
    ];

    private static readonly FrozenSet<ConsumableId> s_bottoms = FrozenSet.Create(BreadW_Bot, BreadB_Bot, Sandwich_Bot);
    private static readonly FrozenSet<ConsumableId> s_tops = FrozenSet.Create(BreadW_Top, BreadB_Top, Sandwich_Top);

    private readonly List<MeshRenderer> _pieces = [];

    /// <summary>The items shown now, bottom first.</summary>
    public IReadOnlyList<FoodAndStatus> Items { get; private set; } = [];

    /// <summary>
    /// Puts a mouthful under the snack bone, at the fingers of the right hand, showing a burger. It is switched off
    /// between bites, when the bone has shrunk it to nothing.
    /// </summary>
    public static Mouthful Hold(Figure figure)
    {
        var mouthful = new Mouthful();
        figure[Bones.Snack].Holding(new SceneObject("Bite")
            .At(new Vector3(0, -.04f, .02f))
            .Turned(roll: -90)
            .Holding(new SceneObject("Mouthful").Turned(pitch: Tilt).With(mouthful).Inactive()));
        mouthful.Show(s_burger);
        return mouthful;
    }

    /// <summary>
    /// For the start of the eating clip: brings out what whoever plays it was served, or else what it ordered.
    /// </summary>
    public static void Serve(Animator animator)
    {
        if (animator.FindInChildren<Mouthful>(includeInactive: true) is not { } mouthful)
        {
            return;
        }

        if (mouthful.FindInParents<CustomerOrderComponent>() is { } order)
        {
            var prank = mouthful.FindInParents<CustomerFeedbackComponent>()?.CurrentFeedback.ValueOrDefault("") ?? "";
            var served = order.ServedItems is { Count: > 0 } plate ? plate : CustomerOrderComponent.ItemsOf(order.CurrentOrder);
            mouthful.Show(Of(served, prank));
        }

        mouthful.SceneObject.SetActive(true);
    }

    /// <summary>For the moment the last of it is swallowed.</summary>
    public static void Swallow(Animator animator) =>
        animator.FindInChildren<Mouthful>(includeInactive: true)?.SceneObject.SetActive(false);

    /// <summary>
    /// A prank in the mouth if there was one to eat, else the dish's bun or slices and what is between them, else its
    /// first thing to eat, else its drink, else its first bottle. A prank that is poured, and the bottles, stay on the
    /// plate when there is anything else to eat.
    /// </summary>
    /// <param name="ordered">The dish's items in serving order.</param>
    /// <param name="prank">The name of the item that fixed the customer's reaction, if any.</param>
    public static IReadOnlyList<FoodAndStatus> Of(IReadOnlyList<FoodAndStatus> ordered, string prank)
    {
        if (Enum.TryParse<ConsumableId>(prank, out var id)
            && Tables.Menu.Items.FirstOrDefault(item => item.Id.SubId == id) is { Id.Kind: ConsumableKind.Ingredient } eaten)
        {
            // Cooked as it was served: a fried worm is eaten fried.
            var served = ordered.Where(item => item.id == eaten.Id).Select(item => item.status).FirstOrDefault();
            return [new(eaten.Id, served)];
        }

        var food = ordered.Where(item => item.id.Kind == ConsumableKind.Ingredient).ToList();
        var bottom = food.FindIndex(item => s_bottoms.Contains(item.id.SubId));
        if (bottom >= 0)
        {
            var top = food.FindIndex(bottom, item => s_tops.Contains(item.id.SubId));
            return food[bottom..(top < 0 ? food.Count : top + 1)];
        }

        // A plate of nothing but bottles is tasted from the bottle: it is what the customer was given.
        var drinks = ordered.Where(item => item.id.Kind == ConsumableKind.Beverage);
        return food.Count > 0 ? [food[0]]
            : drinks.Take(1).ToList() is [_] drink ? drink
            : ordered.Count > 0 ? [ordered[0]]
            : s_burger;
    }

    /// <summary>Stacks the items' meshes, bottom first, and shrinks the stack to a bite.</summary>
    public void Show(IReadOnlyList<FoodAndStatus> items)
    {
        Items = items;
        var height = 0f;
        var size = Vector3.Zero;
        foreach (var (index, item) in items.Index())
        {
            var piece = PieceFor(index);
            var model = ItemModels.For(item.id.SubId);
            piece.Mesh = model.ToMesh(item.id.SubId.ToString());
            piece.Materials = item.id.Kind == ConsumableKind.Ingredient
                ? [CookingMaterials.All[Enum.IsDefined(item.status) ? (int)item.status : 0]]
                : model.Materials;
            // Stacked by the box each rests by, as on the plate, so that a slice of cheese hangs over the patty.
            var bounds = ItemModels.Resting(item.id.SubId);
            var sunk = index == 0 ? 0 : bounds.Size.Y * (1 - Squeeze);
            piece.Transform.LocalPosition = Vector3.Up * (height - sunk - bounds.Min.Y);
            height += bounds.Size.Y - sunk;
            size = Vector3.Max(size, piece.Mesh.Bounds.Size with { Y = height });
            piece.SceneObject.SetActive(true);
        }

        foreach (var spare in _pieces.Skip(items.Count))
        {
            spare.SceneObject.SetActive(false);
        }

        foreach (var piece in _pieces.Take(items.Count))
        {
            piece.Transform.LocalPosition -= Vector3.Up * (height / 2);
        }

        float[] sides = [size.X, size.Y, size.Z];
        Array.Sort(sides);
        Transform.LocalScale = new Vector3(MathF.Min(Bite / MathF.Sqrt(sides[1] * sides[2]), Longest / sides[2]));
    }

    private MeshRenderer PieceFor(int index)
    {
        while (_pieces.Count <= index)
        {
            var renderer = new MeshRenderer { CastsShadows = false };
            SceneObject.Holding(new SceneObject($"Piece {_pieces.Count}").With(renderer));
            _pieces.Add(renderer);
        }

        return _pieces[index];
    }
}
