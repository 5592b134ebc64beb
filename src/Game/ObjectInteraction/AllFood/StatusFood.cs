namespace ObjectInteraction;

/// <summary>Where an item of food is.</summary>
public enum StatusFood : byte
{
    InBox,
    OnFoodCounter,
    InHand,
    OnPlate,
    Free,
}
