using Game.Ads.Networks;

namespace Game.States;

public sealed partial class GamePlayState
{
    private AdNetworks? _adNetworks;

    /// <summary>The battle holds still while an advertisement covers the window, from one already on screen
    /// when the battle starts to any that comes later.</summary>
    private void HoldUnderAdBreaks()
    {
        _adNetworks = AdNetworks.In(_gameView.Scene);
        if (_adNetworks == null) return;
        _adNetworks.ON_SHOWING_BREAK += _levelManager.SetCovered;
        _levelManager.SetCovered(_adNetworks.IsShowingBreak);
    }

    private void StopHoldingUnderAdBreaks()
    {
        if (_adNetworks != null) _adNetworks.ON_SHOWING_BREAK -= _levelManager.SetCovered;
        _adNetworks = null;
    }
}
