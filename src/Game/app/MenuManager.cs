using Game.Config;
using Game.Equipment;
using Game.Player;

namespace Game.Managers;

/// <summary>
/// The menu's service object: its own copy of the saved game model, the idle player character shown in
/// the menu, and the two menu-wide events the screens talk through.
/// </summary>
public sealed class MenuManager : BaseManager, IDisposable
{
    /// <summary>A menu entry is to be opened.</summary>
    public event Action<MenuHudType>? ON_MENU_BUTTON_CLICK;

    /// <summary>An item is to be equipped.</summary>
    public event Action<EquipmentModel>? ON_EQUIP;

    /// <summary>The menu's player character; set by the menu state right after the manager is made.</summary>
    public PlayerController Player = null!;

    public MenuManager(GameConfig config)
        : base(config)
    {
    }

    protected override PlayerModel PlayerModel => Player.Model;

    public void FireMenuButtonClick(MenuHudType hudType) => ON_MENU_BUTTON_CLICK?.Invoke(hudType);

    public void FireEquip(EquipmentModel model) => ON_EQUIP?.Invoke(model);

    public void Dispose() => Player?.Dispose();
}
