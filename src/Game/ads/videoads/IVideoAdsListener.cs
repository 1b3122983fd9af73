namespace Game.Ads.VideoAds;

/// <summary>What the video advertising service reports back, always on the main thread.</summary>
public interface IVideoAdsListener
{
    void OnInitializationComplete();

    void OnBannerLoaded();

    void OnBannerError(string message);

    void OnVideoAdsAdLoaded(string id);

    void OnVideoAdsFailedToLoad(string id, string message);
}
