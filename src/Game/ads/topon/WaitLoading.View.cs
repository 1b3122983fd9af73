using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads;

public sealed partial class WaitLoading
{
    public Label? tipsText;

    /// <summary>The loading indicator element.</summary>
    public GameObject? loadingText;

    /// <summary>The tip's panel, which the label sits on; it rises while shown.</summary>
    public RectTransform? tipsPanel;

    /// <summary>How far the tip has risen, in interface units.</summary>
    public float TipOffset { get; private set; }

    private void SetTipVisible(bool visible)
    {
        IsTipVisible = visible;
        tipsPanel?.GameObject.SetActive(visible);
    }

    private void SetLoadingVisible(bool visible)
    {
        IsLoadingVisible = visible;
        loadingText?.SetActive(visible);
    }

    private void SetTipText(string text)
    {
        TipText = text;
        if (tipsText != null) tipsText.Text = text;
    }

    private void RiseTip(float distance)
    {
        TipOffset += distance;
        if (tipsPanel != null) tipsPanel.AnchoredPosition += new Vector2(0f, distance);
    }
}
