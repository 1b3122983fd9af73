using System.Numerics;
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>Keeps the menu's pages side by side, one frame width apart, with the selected one in the frame,
/// so a window that is resized (or made full screen) does not bring a neighbouring page into view.</summary>
public sealed class PageRow : Behaviour, ILayoutController
{
    public RectTransform[] Pages { get; set; } = [];

    /// <summary>The page in view.</summary>
    public int Selected { get; set; }

    public void ApplyLayout()
    {
        for (int i = 0; i < Pages.Length; i++)
        {
            if (Pages[i].Parent is not RectTransform frame) continue;
            Pages[i].AnchoredPosition = new Vector2((i - Selected) * frame.Rect.Width, 0f);
        }
    }
}
