/*
 * Lays out the consumables as models, as icons and in their cooking states, ending with three
 * sample stacks. Most pages walk the whole id enum or the menu, so a new item turns up by itself,
 * and it needs a menu entry for its name. Cooked builds a model in the material of a given state,
 * both for the page of cooked ingredients and for the layers that Stack piles up.
 */
using SizzleStreet.Content.Items;
using SizzleStreet.Content.Tables;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every item as a model and as an icon, some of them cooked, and what they stack up to.</summary>
internal sealed class ItemsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        var all = Enum.GetValues<ConsumableId>();
        studio.Page("items", 11, 170, 170);
        foreach (var id in all)
        {
            studio.Portrait(Menu.Item(id).Name, ItemModels.For(id).Build("Item"), yaw: 12, pitch: 32);
        }

        studio.Page("items-icons", 14, 128, 128);
        foreach (var id in all)
        {
            studio.Add(Menu.Item(id).Name, ItemModels.Icon(id));
        }

        // Anything may go on the grill or into the fryer, so every ingredient is seen in every state.
        studio.Page("items-cooked", 12, 150, 150);
        foreach (var item in Menu.Items.Where(item => item.Id.Kind == ConsumableKind.Ingredient))
        {
            foreach (var status in Enum.GetValues<StatusCooking>())
            {
                studio.Portrait($"{item.Id.SubId} {status}", Cooked(item.Id.SubId, status), pitch: 32);
            }
        }

        // The bubbles show only what orders ask for.
        studio.Page("items-cooked-icons", 10, 128, 128);
        // Several orders can ask for the same item in the same state, so the pairs are made
        // distinct, then sorted by id and by state within it.
        var asked = Menu.Orders.SelectMany(order => order.Lines)
            .Where(line => line.Status != StatusCooking.UnCooking)
            .Select(line => (line.Id.SubId, line.Status))
            .Distinct()
            .Order();
        foreach (var (id, status) in asked)
        {
            studio.Add($"{id} {status}", ItemModels.Icon(id, status));
            // The plain icon follows its cooked one for comparison, which makes five pairs to a
            // row of ten. It is repeated when an item is asked for in more than one state.
            studio.Add($"{id}", ItemModels.Icon(id));
        }

        studio.Page("items-stacks", 3, 200, 200);
        studio.Portrait("Burger", Stack(BreadW_Bot, Meat, Fomat, Tomato, Vegetable, BreadW_Top), pitch: 14);
        studio.Portrait("Dark burger", Stack(BreadB_Bot, Salad, Beef, Fomat, Onion, BreadB_Top), pitch: 14);
        studio.Portrait("Sandwich", Stack(Sandwich_Bot, Cheese, Sausage, Cucumber, EggFried, Sandwich_Top), pitch: 14);
    }

    /// <summary>
    /// The state's number is used as an index, so CookingMaterials.All must keep the order of the
    /// StatusCooking values.
    /// </summary>
    private static SceneObject Cooked(ConsumableId id, StatusCooking status) =>
        ItemModels.For(id).With(CookingMaterials.All[(int)status]).Build("Item");

    private static SceneObject Stack(params ConsumableId[] layers)
    {
        var stack = new SceneObject("Stack");
        var top = 0f;
        foreach (var id in layers)
        {
            // Each layer is placed by its middle, half its own height above the top of the pile.
            // With heights of .2 and .1, the first sits at .1 and the second at .25, and the pile
            // is then .3 high.
            var height = ItemModels.Resting(id).Size.Y;
            // Only these three meats are shown grilled; every other layer, the fried egg included,
            // takes the uncooked material.
            var status = id is Meat or Beef or Sausage ? StatusCooking.DoneGrill : StatusCooking.UnCooking;
            stack.Holding(Cooked(id, status).At(y: top + height / 2));
            top += height;
        }

        return stack;
    }
}
