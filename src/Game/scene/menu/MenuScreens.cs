using Engine.Resources;
using Engine.Scenes;
using Game.Config;
using Game.Managers;
using Game.UI;
using Game.UI.Hud;

namespace Game;

/// <summary>
/// The menu's screen views in drawing order (later on top): the pages, the bars, the dialogs and the
/// purchase overlay; and the templates and the build information file they load.
/// </summary>
public static class MenuScreens
{
    /// <summary>The embedded file read as the "PlayerSettings" text.</summary>
    private const string PlayerSettingsFile = "Resources/PlayerSettings.json";

    public static BaseHud[] Build(Scene scene, Transform canvas)
    {
        RegisterResources(scene.Resources);
        // The tiles are authored with the offers of the game's designer data, the objects the game installs.
        var config = GameServices.Of(scene).Config;

        var shop = ShopHudView.Build(scene, canvas, config);
        var equipment = EquipmentHudView.Build(scene, canvas);
        var battle = BattleHudView.Build(scene, canvas);
        var stats = StatsHudView.Build(scene, canvas);
        var buttons = MenuButtonsHudView.Build(scene, canvas, config.MenuHudConfigs.Count,
            (Engine.UI.RectTransform)shop.Transform, (Engine.UI.RectTransform)equipment.Transform, (Engine.UI.RectTransform)battle.Transform);
        // Back on the shop or equipment page goes to the battle page.
        var battleTab = buttons.Buttons[(int)MenuHudType.Battle].Button;
        shop.GetComponent<Engine.UI.FocusScope>()!.Cancel = battleTab;
        equipment.GetComponent<Engine.UI.FocusScope>()!.Cancel = battleTab;
        return
        [
            shop,
            equipment,
            battle,
            stats,
            buttons,
            SettingsHudView.Build(scene, canvas),
            EquipmentPreviewHudView.Build(scene, canvas),
            PurchaseEnergyHudView.Build(scene, canvas, config),
            CheatPanelHudView.Build(scene, canvas),
            PurchaseHudView.Build(scene, canvas),
        ];
    }

    public static void RegisterResources(ResourceRegistry resources)
    {
        resources.Register(ResourcesManager.TemplatesFolder + "LevelSlot", LevelSlots.LevelSlot);
        resources.Register(ResourcesManager.TemplatesFolder + "SubLevelSlot", LevelSlots.SubLevelSlot);
        resources.Register(ResourcesManager.TemplatesFolder + "RawCamera", RawCameraView.Template);

        using var stream = typeof(MenuScreens).Assembly.GetManifestResourceStream(PlayerSettingsFile);
        if (stream == null) return;
        using var reader = new StreamReader(stream);
        resources.RegisterText(BuildInfoView.PlayerSettingsPath, reader.ReadToEnd());
    }
}
