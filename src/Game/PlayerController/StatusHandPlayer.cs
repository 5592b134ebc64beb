namespace PlayerController;

/// <summary>Whether the shopkeeper's right hand carries something.</summary>
public enum StatusHandPlayer : byte
{
    Free,
    Grab,
}
