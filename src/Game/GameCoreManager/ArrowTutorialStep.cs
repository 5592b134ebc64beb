namespace GameCoreManager;

/// <summary>What the first cooking lesson points at.</summary>
public enum ArrowTutorialStep : byte
{
    ArrowEnterCook,
    ArrowIngredient,
    ArrowPutOnPlate,
    ArrowCustomer,
}
