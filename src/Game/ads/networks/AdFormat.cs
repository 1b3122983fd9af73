/*
 * Tells the kinds of advertisement apart; an AdBreak carries one as its Format.
 */
namespace Game.Ads.Networks;

public enum AdFormat
{
    Interstitial,
    RewardedVideo,
    Banner,
}
