using Engine.Scenes;
using Game.Managers;
using Game.UI;
using Game.UI.Hud;

namespace Game;

/// <summary>The battle's screen views in drawing order (later on top), and the item-slot template of the result screens.</summary>
public static class BattleHuds
{
    public static BaseHud[] Build(Scene scene, Transform canvas)
    {
        scene.Resources.Register(ResourcesManager.TemplatesFolder + InventorySlotView.TemplateName, InventorySlotView.Template);
        return
        [
            GamePlayHudView.Build(scene, canvas),
            BossIncomingHudView.Build(scene, canvas),
            PauseHudView.Build(scene, canvas),
            LeaveGameplayHudView.Build(scene, canvas),
            SkillSelectionHudView.Build(scene, canvas),
            VictoryHudView.Build(scene, canvas),
            DefeatHudView.Build(scene, canvas),
        ];
    }
}
