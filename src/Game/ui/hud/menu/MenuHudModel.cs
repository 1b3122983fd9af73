using Core;
using Game.Config;

namespace Game.UI.Hud;

/// <summary>One menu page as its button shows it. Locked while the level is below the page's unlock level.</summary>
public sealed class MenuHudModel : Observable
{
    public MenuHudType Type;
    public int UnlockAtLevel;
    public string Label;
    public string Icon;
    public bool IsClicked;
    public bool IsLocked;

    public MenuHudModel(MenuHudConfig config, int level)
    {
        Type = config.Type;
        UnlockAtLevel = config.UnlockAtLevel;
        Label = config.Label;
        Icon = config.Icon;
        IsClicked = false;
        IsLocked = level < UnlockAtLevel;
    }
}
