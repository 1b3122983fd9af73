using Engine.Scenes;

namespace Game.Ads.Networks;

/// <summary>Shows the networks' advertisements as screens of the scene, kept across scene reloads so a
/// break in progress always reaches its close.</summary>
public sealed class AdScreenDisplay(Scene scene) : IAdDisplay
{
    private AdBannerView? _banner;

    public void ShowBreak(AdBreak adBreak)
    {
        var root = scene.Instantiate(AdScreen.Template);
        scene.KeepOnReload(root);
        root.GetComponent<AdScreen>()!.Show(adBreak);
    }

    public void ShowBanner(string network, IBannerListener listener)
    {
        HideBanner();
        var root = scene.Instantiate(AdBannerView.Template);
        scene.KeepOnReload(root);
        _banner = root.GetComponent<AdBannerView>()!;
        _banner.Show(network, listener);
    }

    public void HideBanner()
    {
        if (_banner is { IsAlive: true }) scene.Destroy(_banner.GameObject);
        _banner = null;
    }
}
