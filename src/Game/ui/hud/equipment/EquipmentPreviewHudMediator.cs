using Game.Audio;
using Game.Cloth;
using Game.Config;
using Game.Core.UI;
using Game.Equipment;
using Game.Managers;
using Game.Weapon;
using Injection;

namespace Game.UI.Hud;

/// <summary>The close-up of one item, opened from its slot: equip it, or upgrade it with cash.</summary>
public sealed class EquipmentPreviewHudMediator(EquipmentModel model) : Mediator<EquipmentPreviewHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private MenuManager _menuManager = null!;
    [Inject] private SoundManager _soundManager = null!;

    private readonly EquipmentModel _model = model;

    protected override void Show()
    {
        View.Model = _model;
        View.CloseButton.Click += OnCloseButtonClick;
        View.EquipButton.Click += OnEquipButtonClick;
        View.UpgradeButton.Click += OnUpgradeButtonClick;
    }

    protected override void Hide()
    {
        View.CloseButton.Click -= OnCloseButtonClick;
        View.EquipButton.Click -= OnEquipButtonClick;
        View.UpgradeButton.Click -= OnUpgradeButtonClick;
    }

    public void OnCloseButtonClick() => _hudManager.HideSingle();

    public void OnEquipButtonClick()
    {
        _hudManager.HideSingle();
        _menuManager.FireEquip(_model);
    }

    /// <summary>Asks for a video on the side on every press; an affordable upgrade raises the level, saves it
    /// and spends the price it was offered at. The player's totals stay as they are until the next equip.</summary>
    public void OnUpgradeButtonClick()
    {
        RewardAds.PlayOnTheSide();

        var gameModel = _menuManager.Model;
        int price = _model.Price;
        if (gameModel.Cash < price) return;

        _model.Level++;
        _model.UpdateStats();
        _model.SetChanged();

        var player = _menuManager.Player.Model;
        switch (_model)
        {
            case ClothModel: player.ClothLevels[_model.Serial] = _model.Level; break;
            case WeaponModel: player.WeaponLevels[_model.Serial] = _model.Level; break;
        }
        player.Save();

        gameModel.Cash -= price;
        gameModel.Save();
        gameModel.SetChanged();
        _soundManager.Play(GameSound.Upgrade);
    }
}
