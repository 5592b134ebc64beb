namespace ObjectInteraction;

/// <summary>How many hands it takes to carry something.</summary>
public enum TypeObjectGrab : byte
{
    OneHand,
    TwoHand,
}
