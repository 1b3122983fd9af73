namespace Game.Ads.Networks;

/// <summary>What an advertisement on screen reports to the placement that showed it.</summary>
public interface IAdBreakListener
{
    void OnBreakEnded(AdBreak adBreak);

    void OnBreakClicked(AdBreak adBreak);

    void OnBreakClosed(AdBreak adBreak);
}
