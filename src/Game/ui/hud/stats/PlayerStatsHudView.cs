/*
 * Copies the player model's label and icon into the stats bar when OnModelChanged runs, with
 * GameIcons turning the model's Icon value into the sprite to show.
 */
using Engine.UI;
using Game.Player;

namespace Game.UI.Hud;

/// <summary>The player's portrait and name in the stats bar.</summary>
public sealed partial class PlayerStatsHudView : BaseHudWithModel<PlayerModel>
{
    private Image _icon = null!;
    private Label _playerLabelText = null!;

    public Label LabelText => _playerLabelText;

    protected override void OnModelChanged(PlayerModel model)
    {
        _icon.Sprite = GameIcons.Get(model.Icon);
        _playerLabelText.Text = model.Label;
    }

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
