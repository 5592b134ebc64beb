namespace PlayerController;

/// <summary>Where the shopkeeper is, which decides what can be used.</summary>
public enum StatusPlayer : byte
{
    Free,
    Cook,
    Shop,
}
