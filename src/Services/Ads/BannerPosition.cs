namespace SizzleStreet.Services.Ads;

/// <summary>The corner of the screen that a banner keeps to.</summary>
public enum BannerPosition
{
    TopLeft,
    TopRight,
}
