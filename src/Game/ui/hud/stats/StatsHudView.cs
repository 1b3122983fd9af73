namespace Game.UI.Hud;

/// <summary>The bar along the top of the menu: the player's portrait and name, energy, gems and cash.</summary>
public sealed partial class StatsHudView : BaseHud
{
    private PlayerStatsHudView _playerStatsHudView = null!;
    private GameStatsHudView _gameStatsHudView = null!;

    public PlayerStatsHudView PlayerStats => _playerStatsHudView;

    public GameStatsHudView GameStats => _gameStatsHudView;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
