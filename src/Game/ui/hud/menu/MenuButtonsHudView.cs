using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The menu's bar of page buttons and the pages themselves, side by side.</summary>
public sealed partial class MenuButtonsHudView : BaseHud
{
    /// <summary>The page buttons, left to right; button i belongs to the page of type i.</summary>
    private ButtonMenuView[] _buttons = [];

    /// <summary>The pages' rectangles, by page position.</summary>
    private RectTransform[] _huds = [];

    private PageRow _pageRow = null!;

    public ButtonMenuView[] Buttons => _buttons;

    public RectTransform[] Huds => _huds;

    /// <summary>Keeps the pages in place when the window changes.</summary>
    public PageRow PageRow => _pageRow;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
