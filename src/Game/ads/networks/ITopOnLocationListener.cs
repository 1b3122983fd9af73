namespace Game.Ads.Networks;

/// <summary>The answer to <see cref="TopOnSdk.GetUserLocation"/>: <see cref="TopOnSdk.LocationInEu"/> or
/// <see cref="TopOnSdk.LocationOutsideEu"/>.</summary>
public interface ITopOnLocationListener
{
    void didGetUserLocation(int location);
}
