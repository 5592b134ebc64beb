namespace SizzleStreet.Content.Player;

/// <summary>A finger or thumb of two joints: where it leaves the palm, how it splays, and its size.</summary>
internal sealed record Digit(string Name, Vector3 Root, float Yaw, float Length, float Radius)
{
    /// <summary>The name of the outer joint's bone.</summary>
    public string Tip => $"{Name}Tip";
}
