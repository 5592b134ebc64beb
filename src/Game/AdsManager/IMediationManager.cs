namespace AdsManager;

/// <summary>Loads and shows the four formats of ad that the game uses.</summary>
public interface IMediationManager
{
    void Init();

    void LoadOpenAd();

    void ShowOpenAd();

    void LoadInterstitialAd();

    void ShowInterstitialAd(Action? complete, Action? fail, string placement);

    void LoadRewardedAd();

    void ShowRewardedAd(Action? complete, Action? fail, string placement);

    void LoadBanner();

    void HideBanner();

    void ShowBanner();
}
