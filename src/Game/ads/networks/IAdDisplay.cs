namespace Game.Ads.Networks;

/// <summary>Puts advertisements on the screen: full-screen breaks and the banner strip.</summary>
public interface IAdDisplay
{
    /// <summary>Shows <paramref name="adBreak"/> above everything until it is closed.</summary>
    void ShowBreak(AdBreak adBreak);

    /// <summary>Shows a banner of <paramref name="network"/> along the top edge; clicks and the close
    /// button go to <paramref name="listener"/>.</summary>
    void ShowBanner(string network, IBannerListener listener);

    void HideBanner();
}
