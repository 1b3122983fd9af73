/*
 * Links the level manager's milestone event to the HUD manager for as long as the module is
 * initialised; Initialize and Dispose must pair, since a second subscription would run the handler
 * twice per milestone.
 */
using Game.Core;
using Game.Managers;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.Modules;

/// <summary>Opens the skill choice at every skill milestone.</summary>
public sealed class SkillsModule : Module
{
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private HudManager _hudManager = null!;

    public override void Initialize() => _levelManager.ON_REACH_SKILL_MILESTONE += OnReachSkillMilestone;

    public override void Dispose() => _levelManager.ON_REACH_SKILL_MILESTONE -= OnReachSkillMilestone;

    public void OnReachSkillMilestone() => _hudManager.ShowSingle<SkillSelectionHudMediator>();
}
