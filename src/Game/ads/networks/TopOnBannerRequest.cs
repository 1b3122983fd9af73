using Engine.App;

namespace Game.Ads.Networks;

/// <summary>The size a banner is loaded at, in screen pixels, with its inline-adaptive width and orientation.</summary>
public sealed record TopOnBannerRequest(int Width, int Height, int AdaptiveWidth, ScreenOrientation Orientation);
