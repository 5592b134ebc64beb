using System.Runtime.InteropServices;

namespace PlayerController;

/// <summary>One served item: what it is and how it was cooked.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct FoodAndStatus(ConsumableDataId id, StatusCooking status)
{
    public static FoodAndStatus GetFoodAndStatus(Food food) =>
        new(food.Id, food is Ingredient ingredient ? ingredient.StatusCook : StatusCooking.UnCooking);
}
