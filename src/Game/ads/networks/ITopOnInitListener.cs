namespace Game.Ads.Networks;

/// <summary>The answer to <see cref="TopOnSdk.InitSDK"/>.</summary>
public interface ITopOnInitListener
{
    void initSuccess();

    void initFail(string message);
}
