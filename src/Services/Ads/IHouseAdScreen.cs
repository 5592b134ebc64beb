namespace SizzleStreet.Services.Ads;

/// <summary>What <see cref="HouseAds"/> are seen on. It is looked for among the loaded scenes' components.</summary>
public interface IHouseAdScreen
{
    /// <summary>Covers the game with the next ad, and calls back if the player closes it.</summary>
    void Open(AdFormat format, Action close);

    void ShowTimeLeft(float seconds, float total);

    void Close();

    void ShowBanner(BannerPosition position, Color background);

    void HideBanner();
}
