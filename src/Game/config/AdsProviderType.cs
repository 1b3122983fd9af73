/*
 * Numbers the selectable advertisement providers, Fake being the zero default.
 */
namespace Game.Config;

public enum AdsProviderType
{
    Fake = 0,
    AdMob = 1,
    VideoAds = 2,
}
