namespace SizzleStreet.Content.Characters;

/// <summary>The handles of the rig that are not bones. A paired one's name starts with its side.</summary>
internal static class Handles
{
    public const string Palm = "Palm";
    public const string Spin = "Spin";
    public const string Shrug = "Shrug";
    public const string Gaze = "Gaze";
    public const string Squint = "Squint";
    public const string Lids = "Lids";
    public const string LidSlant = "LidSlant";
    public const string Blink = "Blink";
    public const string Wink = "Wink";
    public const string Stare = "Stare";
    public const string BrowLift = "BrowLift";
    public const string BrowSlant = "BrowSlant";
    public const string BrowSkew = "BrowSkew";
    public const string Gape = "Gape";
}
