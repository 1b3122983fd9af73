using System.Numerics;
using Game.Config;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The menu's navigation: pressing a page's button (or any menu part raising the menu manager's menu
/// button event) puts that page on screen and widens its button. Locked pages cannot be selected.
/// </summary>
public sealed class MenuButtonsHudMediator : Mediator<MenuButtonsHudView>
{
    private const float _activeButtonSize = 1.6f;

    [Inject] private GameView _gameView = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private MenuManager _menuManager = null!;

    private int _currentHudID;
    private readonly Dictionary<MenuHudType, MenuHudModel> _menuMap = [];

    protected override void Show()
    {
        _currentHudID = int.MinValue;
        var buttons = View.Buttons;
        for (int i = 0; i < buttons.Length; i++)
        {
            // The bar's locks are taken at level 0 and stay for as long as it is shown.
            var model = new MenuHudModel(_config.MenuHudConfigs[i], 0);
            buttons[i].Model = model;
            _menuMap[model.Type] = model;
            buttons[i].ON_CLICK += OnMenuButtonClick;
        }
        OnMenuButtonClick(_config.DefaultMenuHud);
        _menuManager.ON_MENU_BUTTON_CLICK += OnMenuButtonClick;
    }

    protected override void Hide()
    {
        _menuManager.ON_MENU_BUTTON_CLICK -= OnMenuButtonClick;
        foreach (var button in View.Buttons)
        {
            button.ON_CLICK -= OnMenuButtonClick;
            button.Model = null;
        }
        _menuMap.Clear();
    }

    public void OnMenuButtonClick(MenuHudType clickedHudType)
    {
        if ((int)clickedHudType == _currentHudID) return;
        if (!_menuMap.TryGetValue(clickedHudType, out var model) || model.IsLocked) return;
        _currentHudID = (int)clickedHudType;
        SetWindowPositions(_currentHudID);
        SetButtonsPositions(_currentHudID);
    }

    /// <summary>Page i goes to (i - selected) screen widths, converted to interface units; no animation. The
    /// pages keep that place when the window changes size.</summary>
    public void SetWindowPositions(int clickedHudID)
    {
        View.PageRow.Selected = clickedHudID;
        var huds = View.Huds;
        int screenWidth = _gameView.InterfaceRoot.Scene.Application.ScreenWidth;
        float scaleFactor = _gameView.InterfaceRoot.ScaleFactor;
        for (int i = 0; i < huds.Length; i++)
            huds[i].AnchoredPosition = new Vector2(screenWidth * (i - clickedHudID) / scaleFactor, 0f);
    }

    /// <summary>The selected button takes 1.6 shares of the bar, the others split the rest evenly.</summary>
    public void SetButtonsPositions(int clickedHudID)
    {
        var buttons = View.Buttons;
        int count = buttons.Length;
        if (count <= 0) return;
        float active = 1f / count * _activeButtonSize;
        float inactive = (1f - active) / (count - 1);
        float left = 0f;
        for (int k = 0; k < count; k++)
        {
            bool clicked = k == clickedHudID;
            float width = clicked ? active : inactive;
            if (_menuMap.TryGetValue((MenuHudType)k, out var model))
            {
                model.IsClicked = clicked;
                model.SetChanged();
            }
            buttons[k].SetSize(left, left + width);
            left += width;
        }
    }
}
