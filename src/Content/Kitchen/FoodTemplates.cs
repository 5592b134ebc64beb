/*
 * Turns each item of the menu into a template for a throwable object. Build makes the object, lets
 * AsIngredient, AsSpice or AsDrink hang the models on it and return the matching Food component,
 * adds an aura where one is due, and ends with Throwable, which attaches the physics and that
 * component. Throwable also serves things that are not food, such as the delivery boxes. SizeOf
 * gives the collider its size and is what trays and machines measure items by.
 */
using System.Collections.Frozen;

namespace SizzleStreet.Content.Kitchen;

/// <summary>The menu's items as things that can be picked up, stacked, poured and thrown.</summary>
internal static class FoodTemplates
{
    private const float Mass = .9f;

    /// <summary>Physics needs some thickness, and so does the aim, even in a slice of cheese.</summary>
    private const float LeastThickness = .05f;

    /// <summary>
    /// Keyed by SubId alone, so no two items of the menu may share one.
    /// </summary>
    private static readonly FrozenDictionary<ConsumableId, Template> s_templates = Menu.Items.ToFrozenDictionary(
        item => item.Id.SubId, item => new Template(item.Id.SubId.ToString(), () => Build(item)));

    /// <summary>
    /// An id that is not on the menu throws.
    /// </summary>
    public static Template For(ConsumableId id) => s_templates[id];

    public static MaterialManager Materials() =>
        new() { _materialFoodHamburger = CookingMaterials.All, _materialFoodSandwich = CookingMaterials.All };

    /// <summary>
    /// Raised axis by axis: a slice of .6 by .02 by .6 counts as .6 by .05 by .6.
    /// </summary>
    public static Vector3 SizeOf(ConsumableId id) =>
        Vector3.Max(ItemModels.Resting(id).Size, new Vector3(LeastThickness));

    /// <summary>Adds what every thing that is thrown about has: a body, a streak and a thud.</summary>
    public static SceneObject Throwable(this SceneObject thing, GrabbableObject rules, Vector3 size, float mass)
    {
        thing.Layer = GameLayers.Item;
        // The streak starts switched off. The rules hold the same trail and sound objects that are
        // attached below, so they can reach them directly.
        rules.trail = new TrailRenderer { Color = Palette.White.WithAlpha(.5f), Width = size.X / 2, Enabled = false };
        rules.kitchenToolPlaySound = new KitchenToolPlaySound();
        return thing.Tagged(GameConstants.TAG_THROW_ITEM).With(
            new BoxCollider { Size = size },
            new RigidBody { IsKinematic = true, Mass = mass },
            rules.trail,
            rules.kitchenToolPlaySound,
            rules);
    }

    private static SceneObject Build(MenuItem item)
    {
        var id = item.Id.SubId;
        var thing = new SceneObject(item.Name);
        // Whatever is neither ingredient nor spice is built as a drink, and so must have both ice
        // and a filling among its parts.
        Food food = item.Id.Kind switch
        {
            ConsumableKind.Ingredient => AsIngredient(thing, item),
            ConsumableKind.Spice => AsSpice(thing, ItemModels.PartsOf(id), SizeOf(id).Y),
            _ => AsDrink(thing, ItemModels.PartsOf(id)),
        };
        food._id = item.Id;
        food.isSpecialFood = item.IsPrank;
        if (Aura(item) is { } aura)
        {
            thing.Holding(food._particleFx = aura.Inactive());
        }

        return thing.OnLayer("Item").Throwable(food, SizeOf(id), Mass);
    }

    private static Ingredient AsIngredient(SceneObject thing, MenuItem item)
    {
        thing.Holding(ItemModels.For(item.Id.SubId).Build("Model").As(out var model));
        return new Ingredient { _meshRenderer = model.Get<MeshRenderer>(), _shop = item.Shop };
    }

    private static Spice AsSpice(SceneObject thing, ItemParts parts, float height)
    {
        // Not every bottle has a cap. Without one nothing is added, and the component's cap stays
        // null.
        var cap = parts.Cap?.Build("Cap");
        // The origin is the bottle's middle, so half the height puts the shake at its top.
        thing.Holding(parts.Body.Build("Bottle"), Fx.SpiceShake(parts.Pour).At(y: height / 2).Waiting(out var shake));
        thing.Holding(cap is null ? [] : [cap]);
        return new Spice { _particleSpice = shake, _objBottleCap = cap };
    }

    private static Beverage AsDrink(SceneObject thing, ItemParts parts)
    {
        var drink = new Beverage { _ice = parts.Ice!.Build("Ice"), _water = parts.Filling!.Build("Drink") };
        thing.Holding(parts.Body.Build("Cup"), drink._ice, drink._water);
        return drink;
    }

    /// <summary>
    /// The first match wins: the four named items get the stench whatever their kind, then prank
    /// spices shimmer in their own pouring colour. Other pranks have no aura.
    /// </summary>
    private static SceneObject? Aura(MenuItem item) => item.Id switch
    {
        { SubId: ConsumableId.Shit or ConsumableId.RottenSocks or ConsumableId.Rag or ConsumableId.Shoes } =>
            Fx.Stench(),
        { Kind: ConsumableKind.Spice } when item.IsPrank => Fx.Shimmer(ItemModels.PartsOf(item.Id.SubId).Pour),
        _ => null,
    };
}
