using Game.Managers;

namespace Game.UI.Hud;

/// <summary>The victory screen: the level won, the kills and the rewards.</summary>
public sealed partial class VictoryHudView : ResultHudView
{
    protected override void OnModelChanged(LevelModel level) => RenderLevelAndKills(level);
}
