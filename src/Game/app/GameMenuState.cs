using Game.Audio;
using Game.Config;
using Game.Managers;
using Game.Player;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.States;

/// <summary>
/// The meta-game: a fresh menu manager with the idle player character, registered for the menu screens,
/// and the menu's pages and bars opened side by side. Everything is built anew on every entry.
/// </summary>
public sealed class GameMenuState : GameState
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private Context _context = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private SoundManager _soundManager = null!;

    private MenuManager _menuManager = null!;

    public override void Initialize()
    {
        _hudManager.ShowAdditional<SplashScreenHudMediator>(true);

        _menuManager = new MenuManager(_config);
        var playerModel = new PlayerModel(_config);
        _menuManager.Player = new PlayerController(_gameView.PlayerView, playerModel, _context);

        _context.Install(_menuManager);
        _context.ApplyInstall();

        _hudManager.ShowAdditional<MenuButtonsHudMediator>();
        _hudManager.ShowAdditional<StatsHudMediator>();
        _hudManager.ShowAdditional<ShopHudMediator>();
        _hudManager.ShowAdditional<EquipmentHudMediator>();
        _hudManager.ShowAdditional<BattleHudMediator>();
        _hudManager.ShowAdditional<PurchaseHudMediator>();

        _gameView.MenuLight.SetActive(true);
        _gameView.LevelLight.SetActive(false);
        _gameView.BarsHolder.GameObject.SetActive(false);
        _soundManager.PlayMenuMusic();
    }

    public override void Dispose()
    {
        // The splash closes itself when its time is up.
        _hudManager.HideAdditional<MenuButtonsHudMediator>();
        _hudManager.HideAdditional<StatsHudMediator>();
        _hudManager.HideAdditional<ShopHudMediator>();
        _hudManager.HideAdditional<EquipmentHudMediator>();
        _hudManager.HideAdditional<BattleHudMediator>();
        _hudManager.HideAdditional<PurchaseHudMediator>();

        _menuManager.Player.Dispose();
        _context.Uninstall(_menuManager);
    }
}
