/*
 * Lets the built-in player fight a whole battle in the started game and checks how it ends. The
 * level manager's end event records the time and the outcome, while the frame loop watches for the
 * first result screen to become active. Stepping goes on until the play state is left, which shows
 * that the player confirmed the result. Both times come from the same game timer, so their
 * difference is the delay before the screen.
 */
using Game.Autoplay;
using Game.Managers;
using Game.States;
using Game.Tests.App;
using Game.UI;
using Game.UI.Hud;
using Timer = Game.Core.Timer;

namespace Game.Tests.Autoplay;

public sealed class AutoPlayerBattleTests : IDisposable
{
    private readonly StartUpWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_built_in_player_reaches_milestones_ends_the_battle_and_confirms_the_result_shown_2_seconds_later()
    {
        var player = _world.Scene.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
        var timer = _world.Context.Get<Timer>();
        var huds = _world.Context.Get<GameView>().Huds;
        var levelManager = _world.Context.Get<LevelManager>();
        float? endedAt = null, shownAt = null;
        BaseHud? shown = null;
        bool? won = null;
        levelManager.ON_LEVEL_END += isWin =>
        {
            endedAt = timer.Time;
            won = isWin;
        };

        // The frame limit keeps a battle that never ends from hanging the test; the state check at
        // the end then fails.
        for (int frame = 0; frame < 12000 && _world.Context.Get<GameStateManager>().Current is GamePlayState; frame++)
        {
            _world.Step();
            // Keeps the first result screen and its time while the battle is still stepped on to
            // the confirmation.
            if (shown != null) continue;
            shown = huds.FirstOrDefault(h => h is VictoryHudView or DefeatHudView && h.GameObject.ActiveSelf);
            if (shown != null) shownAt = timer.Time;
        }

        Assert.NotNull(endedAt);
        Assert.NotNull(shownAt);
        // The screen is first seen at a frame boundary, so up to one and a half frames beyond the
        // 2 seconds are allowed.
        Assert.InRange(shownAt!.Value - endedAt!.Value, 2f, 2f + 1.5f * StartUpWorld.Frame);
        Assert.True(player.SkillsPicked >= 3, $"{player.SkillsPicked} skills picked");
        Assert.Equal(1, player.ResultsConfirmed);
        Assert.IsType<GameMenuState>(_world.Context.Get<GameStateManager>().Current);
        Assert.IsType(won == true ? typeof(VictoryHudView) : typeof(DefeatHudView), shown);
        Assert.False(shown!.GameObject.ActiveSelf);
    }
}
