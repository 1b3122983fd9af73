namespace Game.Ads;

public sealed partial class WaitLoading
{
    private void SetTipVisible(bool visible) => IsTipVisible = visible;

    private void SetLoadingVisible(bool visible) => IsLoadingVisible = visible;

    private void SetTipText(string text) => TipText = text;

    private void RiseTip(float distance) => TipOffset += distance;

    /// <summary>How far the tip has risen, in interface units.</summary>
    public float TipOffset { get; private set; }
}
