namespace Achievement;

/// <summary>The position in every restaurant's mission list that each kind of event counts towards.</summary>
public static class MissionIds
{
    public const int ServeCustomer = 0;
    public const int CorrectOrder = 1;
    public const int SickenCustomer = 2;
    public const int HitCustomer = 3;
    public const int Footstep = 4;
    public const int FinishDay = 5;
    public const int HireWorker = 6;
    public const int RentWeapon = 7;
    public const int BuyIngredient = 8;
}
