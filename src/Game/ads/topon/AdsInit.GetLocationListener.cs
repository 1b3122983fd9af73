using Game.Ads.Networks;

namespace Game.Ads;

public sealed partial class AdsInit
{
    /// <summary>Asks for consent in the EU when the player has not given an answer yet.</summary>
    public sealed class GetLocationListener : ITopOnLocationListener
    {
        public void didGetUserLocation(int location)
        {
            Log.Info("Developer callback didGetUserLocation(): " + location);
            var sdk = TopOnGlue.Sdk;
            if (location == TopOnSdk.LocationInEu && sdk.GetGDPRLevel() == TopOnSdk.ConsentUnknown) sdk.ShowGDPRAuthDialog();
        }
    }
}
