namespace Game.Ads.Networks;

/// <summary>What the player does to a banner strip.</summary>
public interface IBannerListener
{
    void OnBannerClicked();

    void OnBannerCloseTapped();
}
