namespace GameData.MasterDatabase;

/// <summary>How an item has been cooked.</summary>
public enum StatusCooking : byte
{
    UnCooking,
    DoneGrill,
    DoneAirFryer,
}
