namespace GameCoreManager;

/// <summary>Each menu's raw, grilled and fried looks, in the order of <see cref="StatusCooking"/>.</summary>
public sealed class MaterialManager : Component
{
    [Authored] internal Material[] _materialFoodHamburger = null!;
    [Authored] internal Material[] _materialFoodSandwich = null!;

    public Material GetMaterialFood(StatusCooking statusCooking, EShop shop)
    {
        var materials = shop == EShop.ShopSandwich ? _materialFoodSandwich : _materialFoodHamburger;
        return materials[Enum.IsDefined(statusCooking) ? (int)statusCooking : 0];
    }
}
