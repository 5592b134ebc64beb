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

        studio.Page("items-cooked", 9, 200, 200);
        foreach (var id in new[] { Meat, Chicken, Beef, ChickenLeg, Sausage, FrenchFries, PizzaSlice, PopCorn })
        {
            foreach (var status in Enum.GetValues<StatusCooking>())
            {
                studio.Portrait($"{id} {status}", Cooked(id, status), pitch: 32);
            }
        }

        foreach (var id in new[] { Meat, Chicken, Beef })
        {
            studio.Add($"{id} grilled icon", ItemModels.Icon(id, StatusCooking.DoneGrill));
            studio.Add($"{id} fried icon", ItemModels.Icon(id, StatusCooking.DoneAirFryer));
        }

        studio.Portrait("Burger", Stack(BreadW_Bot, Meat, Fomat, Tomato, Vegetable, BreadW_Top), pitch: 14);
        studio.Portrait("Dark burger", Stack(BreadB_Bot, Salad, Beef, Onion, BreadB_Top), pitch: 14);
        studio.Portrait("Sandwich", Stack(Sandwich_Bot, Cheese, Sausage, Cucumber, EggFried, Sandwich_Top), pitch: 14);
    }

    private static SceneObject Cooked(ConsumableId id, StatusCooking status) =>
        ItemModels.For(id).With(CookingMaterials.All[(int)status]).Build("Item");

    private static SceneObject Stack(params ConsumableId[] layers)
    {
        var stack = new SceneObject("Stack");
        var top = 0f;
        foreach (var id in layers)
        {
            var height = ItemModels.For(id).Bounds.Size.Y;
            var status = id is Meat or Beef or Sausage ? StatusCooking.DoneGrill : StatusCooking.UnCooking;
            stack.Holding(Cooked(id, status).At(y: top + height / 2));
            top += height;
        }

        return stack;
    }
}
